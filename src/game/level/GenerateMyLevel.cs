/*
 * Starts a level by working out its id from the active scene's name, raising the loading overlay
 * and sending unsaved progress to the cloud. After a fixed wait it loads the menu and preview
 * scenes on top of the level. It also opens the pause menu when the game loses focus.
 */
namespace Quirkvat.Generator;

/// <summary>Opens a level: notes which one it is, and brings in the HUD and the preview.</summary>
public sealed partial class GenerateMyLevel : Component
{
    private const float LoadingSeconds = 2;

    /// <summary>The level's id in the catalogue.</summary>
    public int level;

    public bool levelWasLoaded;

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart() => Run(Open());

    protected override void OnFocus(bool focused)
    {
        // A time scale of zero means the game already stands still, so no pause menu is added.
        // Development builds, and scenes run without the hub, go on without focus.
        if (
            !focused
            && Time.Scale != 0
            && GameSystem._instance is { buildEnvironment: not BuildEnvironment.Development }
        )
            SceneManagement.Instance.PauseScene(SceneNames.PauseMenu, SceneNames.PauseMenu, LoadMode.Additive);
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode) => levelWasLoaded = true;

    private Routine Open()
    {
        // A scene the settings do not know counts as level 1.
        level = GlobalSettingsManager.Instance.GetLevelInfo(Stage.ActiveScene!.Name)?.level ?? 1;
        Hub.Overlays?.SetLoadingEnabled(true);
        if (UserManagement.Instance.UserData.Dirty && GameSystem._instance is not null)
            UserManagement.Instance.SyncToCloud(false);

        yield return Wait.RealSeconds(LoadingSeconds);
        // The menu may have been loaded during the wait; loading it again would add a second one,
        // so the preview is skipped with it.
        if (SceneManagement.Instance.SceneActive(SceneNames.Menu))
            yield break;
        Stage.Load(SceneNames.Menu, LoadMode.Additive);
        Stage.Load(SceneNames.Preview, LoadMode.Additive);
    }
}
