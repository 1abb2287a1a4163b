namespace Quirkvat;

/// <summary>
/// The name of every screen and popup. The scene table builds each under its name here, and the rules load, open and look
/// for them by it, so that a misspelt name does not compile. A level's scene is named after its folder.
/// </summary>
public static class SceneNames
{
    // Screens
    public const string Consent = "Consent";
    public const string Main = "Main";
    public const string WorldSelection = "WorldSelection";
    public const string World = "World";

    // Around a level
    public const string Menu = "Menu";
    public const string Preview = "Preview";
    public const string MedalTimes = "MedalTimes";
    public const string PauseMenu = "PauseMenu";
    public const string Passed = "Passed";
    public const string Failed = "Failed";

    // Options
    public const string Settings = "Settings";
    public const string StartMenu = "StartMenu";
    public const string AdvancedSettings = "AdvancedSettings";

    // Dialogs
    public const string QuitConfirmLoseALife = "QuitConfirmLoseALife";
    public const string RestartConfirmLoseALife = "RestartConfirmLoseALife";
    public const string ConfirmQuit = "ConfirmQuit";
    public const string ConfirmReset = "ConfirmReset";
    public const string UnlockedNextLevelToast = "UnlockedNextLevelToast";
    public const string UnlockedWorldToast = "UnlockedWorldToast";
    public const string RestoringPurchases = "RestoringPurchases";
    public const string NoCoinsAlert = "NoCoinsAlert";
    public const string HeartsFull = "HeartsFull";
    public const string CoinRedemptionFailure = "CoinRedemptionFailure";
    public const string CoinPurchaseFailure = "CoinPurchaseFailure";
    public const string NoNetwork = "NoNetwork";

    // The economy
    public const string Store = "Store";
    public const string NoCoins = "NoCoins";
    public const string NoLivesLeftSection = "NoLivesLeftSection";
    public const string NoLivesLeftRestart = "NoLivesLeftRestart";
    public const string NoLivesLeftGame = "NoLivesLeftGame";
    public const string CoinRedemptionSuccess = "CoinRedemptionSuccess";
}
