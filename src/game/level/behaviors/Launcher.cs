namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Throws whatever touches it straight away from its surface.</summary>
public sealed class Launcher : PlatformComponent
{
    private const float HeaviestLightBounce = 10;
    private const float TakeOffSeconds = 0.04f;

    /// <summary>The impulse, so the heavy square flies lower than the ball.</summary>
    public float power;

    private bool _intersecting;
    private double _launchedPlayerAt = double.NegativeInfinity;

    protected override void OnContactEnter(in Contact contact)
    {
        if (!Enabled || contact.Other.Body is not { } body)
            return;

        _intersecting = true;
        Agent.spriteAnimator?.SetTrigger(TriggerFor(contact.Normal));
        if (body.Owner.IsPlayer())
        {
            if (CurveHasJustLaunched() || !body.Get<PlayerPlatformAgent>().AcceptLaunch(-contact.Normal))
                return;
            _launchedPlayerAt = Time.Game;
            Hub.Sound?.PlaySoundByEnum(BounceFor(body.Get<PlayerController>().playerShape));
        }
        body.AddImpulse(-contact.Normal * power);
    }

    // Launches what was already resting here when a potion took effect.
    protected override void OnContactStay(in Contact contact)
    {
        if (!_intersecting)
            OnContactEnter(contact);
    }

    protected override void OnContactExit(in Contact contact) => _intersecting = false;

    protected override void OnDisable() => _intersecting = false;

    // A fast ball can brush the next piece of a curve as it takes off, which must not throw it twice as high.
    private bool CurveHasJustLaunched() =>
        Array.Exists(Agent.Curve, static piece => Time.Game - piece.launcherScript?._launchedPlayerAt < TakeOffSeconds);

    private string TriggerFor(Vector2 normal)
    {
        if (Agent.IsCapsule)
            return AnimatorParameters.LaunchCapsule;
        return MathF.Abs(Vector2.Dot(normal, Owner.Right)) > 0.999f
            ? AnimatorParameters.LaunchHorizontal
            : AnimatorParameters.LaunchVertical;
    }

    private SoundFx BounceFor(PlayerShape shape) =>
        shape == PlayerShape.Square ? SoundFx.LauncherBounceCube
        : power <= HeaviestLightBounce ? SoundFx.LauncherBounceLight
        : SoundFx.LauncherBounceHeavy;
}
