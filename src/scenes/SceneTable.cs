/*
 * Turns a scene's name into its objects. QuirkvatGame.BuildScene asks here for whatever its
 * ExtraScenes do not supply. A name is looked up among the recipes first and then as a level
 * folder, so levels need no entry in the table.
 */
namespace Quirkvat.Scenes;

/// <summary>Every scene of the game by its name: the screens and popups here, and each folder of assets/levels.</summary>
public static class SceneTable
{
    /// <summary>
    /// QuirkvatGame.Begin loads this scene before any other, and BuildScene puts the hub object in
    /// front of its contents.
    /// </summary>
    public const string First = SceneNames.Consent;

    /// <summary>
    /// The values are methods, not built objects: nothing is made until a scene is asked for, and
    /// each request runs its recipe again. A name entered twice would quietly keep the later
    /// recipe, because the indexer overwrites.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Recipes = new()
    {
        // Screens
        [SceneNames.Consent] = ConsentScreen.Build,
        [SceneNames.Main] = TitleScreen.Build,
        [SceneNames.WorldSelection] = WorldSelectScreen.Build,
        [SceneNames.World] = LevelSelectScreen.Build,

        // Around a level
        [SceneNames.Menu] = HudScene.Build,
        [SceneNames.Preview] = PreviewPanel.Build,
        [SceneNames.MedalTimes] = MedalTimesPopup.Build,
        [SceneNames.PauseMenu] = PausePopup.Build,
        [SceneNames.Passed] = PassedPanel.Build,
        [SceneNames.Failed] = FailedPanel.Build,

        // Options
        [SceneNames.Settings] = SettingsPopup.Build,
        [SceneNames.StartMenu] = StartMenuPopup.Build,
        [SceneNames.AdvancedSettings] = AdvancedSettingsPopup.Build,

        // Dialogs
        [SceneNames.QuitConfirmLoseALife] = Confirmations.QuitLevel,
        [SceneNames.RestartConfirmLoseALife] = Confirmations.RestartLevel,
        [SceneNames.ConfirmQuit] = Confirmations.QuitGame,
        [SceneNames.ConfirmReset] = Confirmations.Reset,
        [SceneNames.UnlockedNextLevelToast] = Messages.NextLevelUnlocked,
        [SceneNames.UnlockedWorldToast] = Messages.WorldUnlocked,
        [SceneNames.RestoringPurchases] = Messages.RestoringPurchases,
        [SceneNames.NoCoinsAlert] = Messages.NoCoinsAlert,
        [SceneNames.HeartsFull] = Messages.HeartsFull,
        [SceneNames.CoinRedemptionFailure] = Messages.RedemptionFailed,
        [SceneNames.CoinPurchaseFailure] = Messages.PurchaseFailed,
        [SceneNames.NoNetwork] = Messages.NoNetwork,

        // The economy
        [SceneNames.Store] = StorePopup.Build,
        [SceneNames.NoCoins] = ShortagePopups.NoCoins,
        [SceneNames.NoLivesLeftSection] = ShortagePopups.NoLivesOnLevelSelect,
        [SceneNames.NoLivesLeftRestart] = ShortagePopups.NoLivesToRestart,
        [SceneNames.NoLivesLeftGame] = ShortagePopups.NoLivesToReplay,
        [SceneNames.CoinRedemptionSuccess] = RedemptionPopup.Build,
    };

    /// <summary>
    /// Holds the names in the table alone; the level folders that Build also accepts are not among
    /// them.
    /// </summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>
    /// A recipe wins over a level folder of the same name, which could then not be reached through
    /// here. A name that fits neither throws, rather than giving an empty scene.
    /// </summary>
    public static IEnumerable<SceneObject> Build(string name) =>
        Recipes.TryGetValue(name, out var recipe) ? recipe()
        : new LevelFolder(LevelFolder.Shipped, name) is { Exists: true } level ? LevelReader.Playable(level.Load())
        : throw new ArgumentException($"There is no scene {name}.");
}
