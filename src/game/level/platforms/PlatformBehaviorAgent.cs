namespace Quirkvat.PlatformBehavior.system;

/// <summary>The hub of one platform: it switches the platform's behaviours, and knows what is near or touching.</summary>
public sealed partial class PlatformBehaviorAgent : Component, IEditable
{
    private const float InterruptSeconds = 0.5f;

    // An explicit behaviour is the platform's own, and always on.
    public bool stickyExplicit;
    public bool magneticExplicit;
    public bool launcherExplicit;
    public bool breakawayExplicit;

    /// <summary>Touching this platform ends the player's hold on a sticky one.</summary>
    public bool interruptSticky;

    public bool isEnergyPlatform;
    public Animator? spriteAnimator;
    public PlatformSpriteManager? spriteManager;
    public PlatformTriggerHandler? triggerHandler;
    public Sticky? stickyScript;
    public Launcher? launcherScript;
    public Magnetic? magneticScript;
    public Breakaway? breakawayScript;

    // Copies of the sprite manager's settings, kept for the authoring tools.
    public Sprite? baseSprite;
    public Sprite? topSprite;
    public Sprite? overlaySprite;
    public Sprite? capsuleSprite;
    public PlatformSpriteManager.PlatformSpriteType spriteType;
    public Color customColor;
    public Color overlayColor = Color.White;
    public bool showCustomColor;

    /// <summary>The seconds for which the player has touched this platform while held by any.</summary>
    public float contactTime;

    private readonly List<SceneObject> _affectedObjects = [];
    private BehaviorManager _manager = null!;
    private LevelManager _levelManager = null!;
    private PlatformBehaviorInfo _info;
    private PlatformBehaviorInfo _applied;
    private bool _hasHazard;
    private bool _hasDisappearing;
    private bool _hasDoor;

    /// <summary>The player, if inside the effect area.</summary>
    public SceneObject? NearbyPlayer => _affectedObjects.Find(static node => node.IsLive && node.IsPlayer());

    /// <summary>Another platform holds the player, who no longer touches it.</summary>
    public bool HoldIsSlack =>
        _manager.activeStickyPlatform is { } holder
        && holder != Owner
        && _levelManager.playerPlatformAgent?.IsTouchingActivePlatform() == false;

    protected override int StartOrder => StartOrders.PlatformAgents;

    public void Init()
    {
        _hasDoor = Owner.Has<Door>();
        _hasHazard = Owner.Has<Hazard>();
        _hasDisappearing = Owner.Has<Disappearing>();
        if (!_hasDoor)
            SwitchBehaviors();

        spriteAnimator ??= Owner.Child(Tags.SpritesChild)?.TryGet<Animator>();
        if (isEnergyPlatform)
            spriteAnimator?.SetBool(AnimatorParameters.EnergyPlatform, true);
        Wake(TickCall.AfterFrame);
    }

    /// <summary>A switch of the level has changed.</summary>
    public void OnSwitched() => Wake(TickCall.Frame);

    public void OnEdited()
    {
        FindParts();
        Wake(TickCall.Frame | TickCall.AfterFrame);
    }

    public void UpdateInfo()
    {
        var info = _manager.GetBehaviorInfo();
        if (info == _info)
            return;
        _info = info;
        Wake(TickCall.AfterFrame);
    }

    public PlatformBehaviorInfo GetBehaviorInfo() => _info;

    public bool PlayerIsRespawning() => _info.playerRespawning;

    public IReadOnlyList<SceneObject> GetAffectedList() => _affectedObjects;

    public void OnChildTriggerEnter2D(Collider other)
    {
        if (!_affectedObjects.Contains(other.Owner))
            _affectedObjects.Add(other.Owner);
    }

    public void OnChildTriggerExit2D(Collider other) => _affectedObjects.Remove(other.Owner);

    protected override void OnCreate() => FindParts();

    protected override void OnStart()
    {
        _manager = Stage.Require<BehaviorManager>();
        _levelManager = Stage.Require<LevelManager>();
        _manager.Follow(this);
        Init();
    }

    // A platform only follows the level's switches until the player has touched it for a while, so it is called only
    // when a switch changes or the player touches it, and then in the same order as every frame before.
    protected override void OnFrame()
    {
        UpdateInfo();
        if (!interruptSticky || contactTime < InterruptSeconds)
            Rest(TickCall.Frame);
        else if (HoldIsSlack)
            _levelManager.playerPlatformAgent!.ClearActivePlatform();
    }

    protected override void OnAfterFrame()
    {
        Rest(TickCall.AfterFrame);
        if (_info == _applied || _hasDoor)
            return;
        _applied = _info;
        SwitchBehaviors();
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (!contact.Other.Owner.IsPlayer() || _manager.activeStickyPlatform is null)
            return;
        contactTime += Time.Delta;
        Wake(TickCall.Frame);
        Sticky.On(Owner, static sticky => sticky.Touched());
    }

    // An agent that never started has no manager.
    protected override void OnDestroy() => _manager?.Unfollow(this);

    protected override void OnContactExit(in Contact contact)
    {
        if (contact.Other.Owner.IsPlayer())
            contactTime = 0;
    }

    private void FindParts()
    {
        stickyScript ??= TryGet<Sticky>();
        magneticScript ??= TryGet<Magnetic>();
        launcherScript ??= TryGet<Launcher>();
        breakawayScript ??= TryGet<Breakaway>();
        triggerHandler ??= TryGet<PlatformTriggerHandler>();
        boxCollider ??= Get<BoxCollider>();
        capsuleCollider ??= Get<CapsuleCollider>();
        spriteManager ??= Owner.Child(Tags.SpritesChild)?.TryGet<PlatformSpriteManager>();
    }

    private void SwitchBehaviors()
    {
        bool mayAttract = !stickyExplicit && !magneticExplicit && !_hasHazard;
        stickyScript?.Enabled = stickyExplicit || (mayAttract && _info.stickyIsActive);
        magneticScript?.Enabled = magneticExplicit || (mayAttract && _info.magneticIsActive);
        launcherScript?.Enabled = launcherExplicit || _info.launcherIsActive;
        breakawayScript?.Enabled = breakawayExplicit || (!_hasDisappearing && _info.breakawayIsActive);
    }
}
