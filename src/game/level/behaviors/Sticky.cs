namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Holds the ball to its surface, whichever way that faces. The square lets go.</summary>
public sealed class Sticky : PlatformComponent
{
    private const float HandOverSeconds = 0.1f;

    /// <summary>The player's gravity scale while held.</summary>
    public float worldGravityEffect;

    /// <summary>The pull, as a multiple of the strength of gravity.</summary>
    public float stickyGravityMultiplier = 1.25f;

    public float stickyDrag = 2;
    public float stickyAngularDrag = 4;

    private BehaviorManager? _behaviorManager;
    private float _gravMagnitude;
    private long _enabledAt;

    private bool IsHolding => _behaviorManager?.activeStickyPlatform == Owner;

    public void Init() => _gravMagnitude = Physics.Gravity.Length();

    public void InitiateSticky(bool sound)
    {
        if (Level.playerInputController?.playerController.playerShape == PlayerShape.Circle)
            Level.playerPlatformAgent?.SetActivePlatform(
                Owner,
                stickyDrag,
                stickyAngularDrag,
                worldGravityEffect,
                sound
            );
    }

    /// <summary>Tells the sticky parts of a platform.</summary>
    internal static void On(SceneObject platform, Action<Sticky> tell)
    {
        var parts = platform.Components;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Sticky sticky)
                tell(sticky);
        }
    }

    /// <summary>Its platform has begun to hold the player.</summary>
    internal void TakeHold() => Wake(TickCall.PhysicsStep);

    /// <summary>Its platform has touched the player a little longer.</summary>
    internal void Touched() => Wake(TickCall.AfterFrame);

    public void ApplyAttract(SceneObject target) => Agent.Attract(target, _gravMagnitude * stickyGravityMultiplier);

    protected override void OnEnable() => _enabledAt = Time.Tick;

    protected override void OnStart()
    {
        _behaviorManager = Stage.Require<BehaviorManager>();
        Init();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (Enabled && contact.Other.Owner.IsPlayer())
            InitiateSticky(true);
    }

    // A potion also takes hold of a player who is already on the platform.
    protected override void OnContactStay(in Contact contact)
    {
        if (Time.Tick == _enabledAt + 1)
            OnContactEnter(contact);
    }

    // A sticky platform has work only while it holds the player, or has touched the player for a while, so it is called
    // only then.
    protected override void OnPhysicsStep()
    {
        if (!IsHolding)
        {
            Rest(TickCall.PhysicsStep);
            return;
        }
        if (Agent.PlayerIsRespawning())
            return;
        if (
            Agent.IsSolid
            && Agent.NearbyPlayer is { } player
            && player.Get<PlayerController>().playerShape == PlayerShape.Circle
        )
            ApplyAttract(player);
        else
            Release();
    }

    protected override void OnAfterFrame()
    {
        if (Agent.contactTime <= HandOverSeconds)
            Rest(TickCall.AfterFrame);
        else if (Agent.HoldIsSlack)
            InitiateSticky(false);
    }

    protected override void OnDisable()
    {
        try
        {
            if (IsHolding)
                Release();
        }
        catch (Exception exception)
        {
            AnalyticsManager.Instance.LogSystemError(exception, nameof(OnDisable), nameof(Sticky));
        }
    }

    private void Release()
    {
        if (Level.playerPlatformAgent.Exists())
            Level.playerPlatformAgent.ClearActivePlatform(Owner);
        else
            _behaviorManager?.SetActiveSticky(null);
    }
}
