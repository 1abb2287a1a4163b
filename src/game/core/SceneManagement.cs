namespace Quirkvat.Managers;

/// <summary>Opens and closes screens, levels and popups, and knows what is loaded. Its look-ups match any part of a name.</summary>
public sealed class SceneManagement
{
    private const int LevelOutsideLevels = 1;

    private static readonly string[] Dialogs =
    [
        "ConfirmLoseALife",
        SceneNames.Failed,
        SceneNames.Passed,
        "NoLives",
        SceneNames.NoNetwork,
    ];

    private SceneManagement() { }

    public static SceneManagement Instance { get; } = new();

    public void NavigateToScene(string sceneName, LoadMode mode, bool unloadActive = false)
    {
        Stage.Load(sceneName, mode);
        if (unloadActive && Stage.ActiveScene is { } active)
            Stage.Unload(active);
    }

    public void UnloadScene(string scene) => Stage.Unload(scene);

    public void CancelConfirmation(string confirmScene) => UnloadScene(confirmScene);

    public void OpenOnTop(string popup) => NavigateToScene(popup, LoadMode.Additive);

    public void LoadConfirmation(string confirmationScene) => OpenOnTop(confirmationScene);

    public void NoLivesLeft(string scene) => OpenOnTop(scene);

    /// <summary>Pauses only while just a level and its menu are loaded, so never over another popup.</summary>
    public void PauseScene(string menuButton, string scene, LoadMode mode)
    {
        var level = Stage.Find<LevelManager>();

        // Quitting from a pause after the last chance is gone would cost a second life.
        if (Stage.Scenes.Count != 2 || Stage.IsChanging || level is { HasFailed: true })
            return;
        level?.SuspendLevel(true);
        NavigateToScene(scene, mode);
    }

    /// <summary>The id of the loaded level; 1 when there is none.</summary>
    public int CurrentLevel() =>
        GlobalSettingsManager.Instance.GetLevelInfo(GetActiveScene())?.level ?? LevelOutsideLevels;

    public LevelInfo CurrentLevelInfo() => GlobalSettingsManager.Instance.GetLevelInfo(CurrentLevel())!;

    /// <summary>The scene of the current level.</summary>
    public string GetCurrentLevel() => CurrentLevelInfo().sceneName;

    /// <summary>The scene of the level after the current one, which must not be the last.</summary>
    public string GetNextLevel() =>
        GlobalSettingsManager.Instance.GetNextLevelInfo(CurrentLevel())?.sceneName
        ?? throw new InvalidOperationException($"No level follows {GetCurrentLevel()}.");

    /// <summary>The scene of the level select, which will open on the current level's world.</summary>
    public string GetSectionScene()
    {
        Stage.Find<ClickedWorldController>()?.world = CurrentLevelInfo().world;
        return SceneNames.World;
    }

    public bool SceneActive(string sceneName) => GetSceneObj(sceneName) is not null;

    /// <summary>The whole name of the last match, or empty text.</summary>
    public string GetScene(string sceneName)
    {
        for (int i = Stage.Scenes.Count - 1; i >= 0; i--)
        {
            if (Stage.Scenes[i].Name.Contains(sceneName))
                return Stage.Scenes[i].Name;
        }
        return "";
    }

    /// <summary>The first match.</summary>
    public Scene? GetSceneObj(string sceneName)
    {
        for (int i = 0; i < Stage.Scenes.Count; i++)
        {
            if (Stage.Scenes[i].Name.Contains(sceneName))
                return Stage.Scenes[i];
        }
        return null;
    }

    public string GetActiveScene() => Stage.ActiveScene?.Name ?? "";

    public bool DialogsClosed() => !Dialogs.Any(SceneActive);
}
