namespace Quirkvat.PlatformBehavior.system;

/// <summary>The level-wide switches at one moment.</summary>
public readonly record struct PlatformBehaviorInfo(
    bool stickyIsActive,
    bool magneticIsActive,
    bool launcherIsActive,
    bool breakawayIsActive,
    bool playerRespawning
);
