namespace Quirkvat.Scenes;

/// <summary>Every scene of the game by its name: the screens and popups here, and each folder of assets/levels.</summary>
public static class SceneTable
{
    public const string First = "Consent";

    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Recipes = new()
    {
        // Screens
        ["Consent"] = ConsentScreen.Build,
        ["Main"] = TitleScreen.Build,
        ["WorldSelection"] = WorldSelectScreen.Build,
        ["World"] = LevelSelectScreen.Build,

        // Around a level
        ["Menu"] = HudScene.Build,
        ["Preview"] = PreviewPanel.Build,
        ["MedalTimes"] = MedalTimesPopup.Build,
        ["PauseMenu"] = PausePopup.Build,
        ["Passed"] = PassedPanel.Build,
        ["Failed"] = FailedPanel.Build,

        // Options
        ["Settings"] = SettingsPopup.Build,
        ["StartMenu"] = StartMenuPopup.Build,
        ["AdvancedSettings"] = AdvancedSettingsPopup.Build,

        // Dialogs
        ["QuitConfirmLoseALife"] = Confirmations.QuitLevel,
        ["RestartConfirmLoseALife"] = Confirmations.RestartLevel,
        ["ConfirmQuit"] = Confirmations.QuitGame,
        ["ConfirmReset"] = Confirmations.Reset,
        ["UnlockedNextLevelToast"] = Messages.NextLevelUnlocked,
        ["UnlockedWorldToast"] = Messages.WorldUnlocked,
        ["RestoringPurchases"] = Messages.RestoringPurchases,
        ["NoCoinsAlert"] = Messages.NoCoinsAlert,
        ["HeartsFull"] = Messages.HeartsFull,
        ["CoinRedemptionFailure"] = Messages.RedemptionFailed,
        ["CoinPurchaseFailure"] = Messages.PurchaseFailed,
        ["NoNetwork"] = Messages.NoNetwork,

        // The economy
        ["Store"] = StorePopup.Build,
        ["NoCoins"] = ShortagePopups.NoCoins,
        ["NoLivesLeftSection"] = ShortagePopups.NoLivesOnLevelSelect,
        ["NoLivesLeftRestart"] = ShortagePopups.NoLivesToRestart,
        ["NoLivesLeftGame"] = ShortagePopups.NoLivesToReplay,
        ["CoinRedemptionSuccess"] = RedemptionPopup.Build,
    };

    public static IEnumerable<string> Names => Recipes.Keys;

    public static IEnumerable<SceneObject> Build(string name) =>
        Recipes.TryGetValue(name, out var recipe) ? recipe()
        : new LevelFolder(LevelFolder.Shipped, name) is { Exists: true } level ? LevelReader.Playable(level.Load())
        : throw new ArgumentException($"There is no scene {name}.");
}
