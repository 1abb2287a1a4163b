namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Fades its platform out and in. While it is faded, the player falls through.</summary>
public sealed class Disappearing : PlatformComponent
{
    public BehaviorType behaviorType;
    public InteractionMode interactionMode;
    public CapsuleCollider? capsuleCol;
    public BoxCollider? boxCol;

    /// <summary>Rests unseen, and appears.</summary>
    public bool invertFade;

    /// <summary>The seconds of real time before each fade.</summary>
    public float delayTime;

    public float fadeTime = 0.25f;

    /// <summary>How far into a fade the platform stops or starts being solid.</summary>
    public float disableThreshold = 0.5f;

    /// <summary>The seconds of real time after a fade, for the kinds that come back by themselves.</summary>
    public float interval = 2;

    private PlatformSpriteManager _spriteManager = null!;
    private bool _activated;

    public enum BehaviorType
    {
        /// <summary>Fades once and for all.</summary>
        OneShot,

        /// <summary>Comes back after the interval.</summary>
        Regenerate,

        /// <summary>Comes back once the player has left.</summary>
        Interactive,

        /// <summary>Comes and goes for ever, whatever the player does.</summary>
        Interval,
    }

    public enum InteractionMode
    {
        Contact,
        Proximity,
        None,
    }

    private float RestingAlpha => invertFade ? 0 : 1;

    private float Alpha
    {
        get => _spriteManager.spriteAlpha;
        set => _spriteManager.spriteAlpha = value;
    }

    public void Init()
    {
        ResetAlpha();
        CycleColliders();
    }

    public void ResetAlpha() => Alpha = RestingAlpha;

    public void CycleColliders() => EnableColliders(invertFade ? Alpha > 0 : Alpha >= 1);

    public void EnableColliders(bool setting)
    {
        Collider surface = Agent.IsCapsule ? capsuleCol ?? Agent.capsuleCollider : boxCol ?? Agent.boxCollider;
        surface.IsTrigger = !setting;
    }

    public float GetAdjustedThreshold() => Alpha == RestingAlpha ? disableThreshold : 1 - disableThreshold;

    public bool PlayerInRange() => Agent.NearbyPlayer is not null;

    protected override void OnStart()
    {
        _spriteManager = Agent.spriteManager ?? throw new InvalidOperationException($"{Owner} has no sprites to fade.");
        Init();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (Enabled && interactionMode == InteractionMode.Contact && contact.Other.Owner.IsPlayer())
            Activate();
    }

    // Only the kinds that start by themselves or by the player's nearness look in every frame.
    protected override void OnFrame()
    {
        if (behaviorType == BehaviorType.Interval || (interactionMode == InteractionMode.Proximity && PlayerInRange()))
            Activate();
        else if (interactionMode != InteractionMode.Proximity)
            Rest(TickCall.Frame);
    }

    private void Activate()
    {
        if (_activated)
            return;
        _activated = true;
        Run(Cycle());
    }

    private Routine Cycle()
    {
        yield return Wait.For(Run(StartFade()));
        if (behaviorType != BehaviorType.OneShot)
            Run(SetNextInterval());
    }

    /// <summary>What follows the first fade, until the platform can be set off again.</summary>
    private Routine SetNextInterval()
    {
        switch (behaviorType)
        {
            case BehaviorType.Regenerate:
                yield return WaitForInterval();
                yield return Wait.For(Run(StartFade()));
                yield return WaitForPlayerExit();
                break;
            case BehaviorType.Interactive:
                yield return WaitForPlayerExit();
                yield return Wait.For(Run(StartFade()));
                break;
            case BehaviorType.Interval:
                yield return WaitForInterval();
                break;
        }
        _activated = false;
    }

    private Wait WaitForDelay() => Wait.RealSeconds(delayTime);

    private Wait WaitForInterval() => Wait.RealSeconds(interval);

    private Wait WaitForPlayerExit() => Wait.While(PlayerInRange);

    private Routine StartFade()
    {
        yield return WaitForDelay();

        float start = Alpha;
        float end = start > 0 ? 0 : 1;
        float threshold = GetAdjustedThreshold();
        for (float time = 0; time < fadeTime; time += Time.Delta)
        {
            Alpha = Blend.Lerp(start, end, time / fadeTime);
            if (time / fadeTime >= threshold)
                CycleColliders();
            yield return Wait.NextFrame;
        }
        Alpha = end;
        CycleColliders();
    }
}
