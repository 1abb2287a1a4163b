/*
 * Holds the level's switches in one immutable value and passes changes on to the platforms. Each
 * setter copies that value with one field altered and hands it to Publish, which stores it and
 * calls the followers; they fetch it later through GetBehaviorInfo. CheckForConflicts runs at the
 * start, on edits and every frame, and writes through the same setters. The sticky holder is kept
 * apart from the switches, so changing it calls no follower.
 */
namespace Quirkvat.Managers;

/// <summary>The level's switchboard: which potions are at work, and which sticky platform holds the player.</summary>
public sealed class BehaviorManager : Component, IEditable
{
    private PlatformBehaviorInfo _info;

    public bool globalStickyIsActive
    {
        get => _info.stickyIsActive;
        set => Publish(_info with { stickyIsActive = value });
    }

    public bool globalMagneticIsActive
    {
        get => _info.magneticIsActive;
        set => Publish(_info with { magneticIsActive = value });
    }

    public bool globalLauncherIsActive
    {
        get => _info.launcherIsActive;
        set => Publish(_info with { launcherIsActive = value });
    }

    public bool globalBreakawayIsActive
    {
        get => _info.breakawayIsActive;
        set => Publish(_info with { breakawayIsActive = value });
    }

    public bool playerRespawning
    {
        get => _info.playerRespawning;
        set => Publish(_info with { playerRespawning = value });
    }

    public SceneObject? activeStickyPlatform { get; private set; }
    public PlatformBehaviorAgent? activeBehaviorAgent { get; private set; }

    /// <summary>
    /// Gathered once in OnStart, so ResetContactTimes reaches the platforms found at that moment
    /// and does nothing before it.
    /// </summary>
    private List<PlatformBehaviorAgent> _platformBehaviorAgents = [];

    // The platforms that read the switches only when one changes.
    private readonly List<PlatformBehaviorAgent> _followers = [];
    /// <summary>
    /// The switches as the last check left them: one that is on while its flag here is false was
    /// turned on since.
    /// </summary>
    private bool _stickyToggled;
    private bool _magneticToggled;

    /// <summary>Sticky and magnetic are never on together: the later one wins, and sticky wins a tie.</summary>
    public void CheckForConflicts()
    {
        // If sticky was on at the last check and magnetic is new, this test fails and the next one
        // turns sticky off. If both are new, this test passes and magnetic goes off.
        if (globalStickyIsActive && !_stickyToggled)
            globalMagneticIsActive = false;
        else if (globalMagneticIsActive && !_magneticToggled)
            globalStickyIsActive = false;
        (_stickyToggled, _magneticToggled) = (globalStickyIsActive, globalMagneticIsActive);
    }

    public void OnEdited() => CheckForConflicts();

    public PlatformBehaviorInfo GetBehaviorInfo() => _info;

    /// <summary>Tells a platform of every change of a switch, until it is destroyed.</summary>
    public void Follow(PlatformBehaviorAgent agent) => _followers.Add(agent);

    public void Unfollow(PlatformBehaviorAgent agent) => _followers.Remove(agent);

    public void SetGlobalBehavior(GlobalBehaviorType behavior, bool isEnabled)
    {
        switch (behavior)
        {
            case GlobalBehaviorType.Sticky:
                globalStickyIsActive = isEnabled;
                break;
            case GlobalBehaviorType.Magnetic:
                globalMagneticIsActive = isEnabled;
                break;
            case GlobalBehaviorType.Launcher:
                globalLauncherIsActive = isEnabled;
                break;
            case GlobalBehaviorType.Breakaway:
                globalBreakawayIsActive = isEnabled;
                break;
        }
    }

    /// <summary>
    /// Null ends the hold and clears both properties. Otherwise both are set before TakeHold is
    /// asked for, so the new holder is already in place.
    /// </summary>
    public void SetActiveSticky(SceneObject? platform)
    {
        (activeStickyPlatform, activeBehaviorAgent) = (platform, platform?.Get<PlatformBehaviorAgent>());
        if (platform is not null)
            Sticky.On(platform, static sticky => sticky.TakeHold());
    }

    public void ResetContactTimes() => _platformBehaviorAgents.ForEach(agent => agent.contactTime = 0);

    public void SetPlayerRespawn(bool setting) => playerRespawning = setting;

    public SceneObject? GetActiveSticky() => activeStickyPlatform;

    public PlatformBehaviorAgent? GetActiveAgent() => activeBehaviorAgent;

    protected override void OnStart()
    {
        _platformBehaviorAgents = Stage.FindAll<PlatformBehaviorAgent>();
        CheckForConflicts();
    }

    protected override void OnFrame() => CheckForConflicts();

    private void Publish(PlatformBehaviorInfo info)
    {
        // Record structs compare by value, so writing a switch's present value, as
        // CheckForConflicts can, wakes nobody.
        if (info == _info)
            return;
        // Stored before the loop, so that a follower reading GetBehaviorInfo gets the new
        // switches. OnSwitched must not lead to Follow or Unfollow, since changing the list during
        // the loop throws.
        _info = info;
        foreach (var agent in _followers)
            agent.OnSwitched();
    }
}
