namespace Quirkvat.Managers;

/// <summary>The level's switchboard: which potions are at work, and which sticky platform holds the player.</summary>
public sealed class BehaviorManager : Component, IEditable
{
    public bool globalStickyIsActive;
    public bool globalMagneticIsActive;
    public bool globalLauncherIsActive;
    public bool globalBreakawayIsActive;
    public bool playerRespawning;
    public SceneObject? activeStickyPlatform;
    public PlatformBehaviorAgent? activeBehaviorAgent;

    private List<PlatformBehaviorAgent> _platformBehaviorAgents = [];
    private bool _stickyToggled;
    private bool _magneticToggled;

    /// <summary>Sticky and magnetic are never on together: the later one wins, and sticky wins a tie.</summary>
    public void CheckForConflicts()
    {
        if (globalStickyIsActive && !_stickyToggled)
            globalMagneticIsActive = false;
        else if (globalMagneticIsActive && !_magneticToggled)
            globalStickyIsActive = false;
        (_stickyToggled, _magneticToggled) = (globalStickyIsActive, globalMagneticIsActive);
    }

    public void OnEdited() => CheckForConflicts();

    public PlatformBehaviorInfo GetBehaviorInfo() =>
        new(
            globalStickyIsActive,
            globalMagneticIsActive,
            globalLauncherIsActive,
            globalBreakawayIsActive,
            playerRespawning
        );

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

    public void SetActiveSticky(SceneObject? platform) =>
        (activeStickyPlatform, activeBehaviorAgent) = (platform, platform?.Get<PlatformBehaviorAgent>());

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
}
