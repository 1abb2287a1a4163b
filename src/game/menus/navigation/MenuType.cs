/*
 * MenuButton switches on these values; one without a case there loads the button's sceneName.
 */
namespace Quirkvat;

/// <summary>What a press of a <see cref="MenuButton"/> does.</summary>
public enum MenuType
{
    Play,
    Missions,
    Settings,
    Quit,
    Resume,
    Restart,
    PlayAdToContinue,
    PlayAdExtraLifeLevel,
    PlayAdDoubleCoins,
    Close,
    PlayAdExtraLifeSection,
    PlayAdExtraLifeRestart,
    None,
    ClosePreview,
    PayToContinue,
    Store,
    MedalRequirements,
    Reset,
    PayToUnlockLevel,
    PayToUnlockAllWorldLevels,
    PayToUnlockWorld,
}

/// <summary>
/// Close bypasses that switch and unloads a scene instead.
/// </summary>
public enum WindowAction
{
    Open,
    Close,
}
