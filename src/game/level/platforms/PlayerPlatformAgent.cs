namespace Quirkvat.PlatformBehavior.system;

/// <summary>The player's side of a sticky hold: it takes on the gravity and drag of the platform that holds it.</summary>
public sealed class PlayerPlatformAgent : Component
{
    public BehaviorManager behaviorManager = null!;

    private Body _playerRb = null!;
    private PlayerAnimationAgent? _animAgent;
    private float _defaultLinearDrag;
    private float _defaultAngularDrag;

    // Applied at the end of the frame, so that of several claims and releases only the last counts.
    private (float Gravity, float Drag, float AngularDrag)? _pending;

    private bool _triggerInputReset;
    private bool _touchingActivePlatform;
    private Vector2 _launchDirection;
    private SceneObject? _magnet;
    private double _magnetTouchedAt;

    /// <summary>The magnet that the square clung to in the latest step. If that moves, the square goes with it.</summary>
    public SceneObject? ClungMagnet => Time.Game - _magnetTouchedAt < 1.5f * Time.RealDelta ? _magnet : null;

    public void ClingTo(SceneObject magnet) => (_magnet, _magnetTouchedAt) = (magnet, Time.Game);

    public void SetActivePlatform(SceneObject platform, float drag, float angularDrag, float newGravity, bool sound)
    {
        if (behaviorManager.activeStickyPlatform == platform)
            return;
        if (behaviorManager.activeStickyPlatform is null)
        {
            _triggerInputReset = true;
            if (sound)
                Hub.Sound?.PlaySoundByEnum(SoundFx.StickyEngage);
        }

        SetRigidbodyUpdate(newGravity, drag, angularDrag);
        behaviorManager.SetActiveSticky(platform);
        _touchingActivePlatform = true;
    }

    public void ClearActivePlatform()
    {
        behaviorManager.SetActiveSticky(null);
        SetRigidbodyUpdate(1, _defaultLinearDrag, _defaultAngularDrag);
        _triggerInputReset = true;
        Hub.Sound?.PlaySoundByEnum(SoundFx.StickyDisengage);
    }

    public void ClearActivePlatform(SceneObject platformToCheck)
    {
        if (behaviorManager.activeStickyPlatform == platformToCheck)
            ClearActivePlatform();
    }

    /// <summary>Whether a hold has begun or ended since this was last asked.</summary>
    public bool CheckInputTrigger()
    {
        bool triggered = _triggerInputReset;
        _triggerInputReset = false;
        return triggered;
    }

    /// <summary>Refuses a second launch the same way in one step, as on the seam between two launchers.</summary>
    public bool AcceptLaunch(Vector2 direction)
    {
        const float SameWay = 30;
        if (_launchDirection != Vector2.Zero && _launchDirection.AngleTo(direction) < SameWay)
            return false;
        _launchDirection = direction;
        return true;
    }

    public bool IsTouchingActivePlatform() => _touchingActivePlatform;

    public void SetRigidbodyUpdate(float newGravity, float drag, float angularDrag) =>
        _pending = (newGravity, drag, angularDrag);

    public void SetPlayerGravity(float scale) => _playerRb.GravityScale = scale;

    public void SetPlayerDrag(float drag, float angularDrag) =>
        (_playerRb.LinearDrag, _playerRb.AngularDrag) = (drag, angularDrag);

    protected override void OnStart()
    {
        behaviorManager = Stage.Require<BehaviorManager>();
        _playerRb = Get<Body>();
        _animAgent = Owner.Child(Tags.PlayerSpriteChild)?.TryGet<PlayerAnimationAgent>();
        (_defaultLinearDrag, _defaultAngularDrag) = (_playerRb.LinearDrag, _playerRb.AngularDrag);
    }

    // What the last step reported stays true until the next, whoever asks and however long the game is paused.
    protected override void OnPhysicsStep() => (_touchingActivePlatform, _launchDirection) = (false, Vector2.Zero);

    protected override void OnContactEnter(in Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Tag != Tags.Platform)
            return;
        if (behaviorManager.activeStickyPlatform is { } holder && holder != other)
        {
            if (other.TryGet<PlatformBehaviorAgent>() is { interruptSticky: true })
                ClearActivePlatform();
        }
        OnContactStay(contact);
        _animAgent?.OnPlayerCollisionEnter2D(contact);
    }

    protected override void OnContactStay(in Contact contact) =>
        _touchingActivePlatform |= contact.Other.Owner == behaviorManager.activeStickyPlatform;

    protected override void OnAfterFrame()
    {
        if (_pending is not var (gravity, drag, angularDrag))
            return;
        SetPlayerGravity(gravity);
        SetPlayerDrag(drag, angularDrag);
        _pending = null;
    }
}
