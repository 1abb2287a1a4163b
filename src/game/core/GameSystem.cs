namespace Quirkvat;

/// <summary>
/// The hub: it comes with the first scene and outlives all others. It holds the managers, starts the online services,
/// and keeps the flags through which scenes talk to each other.
/// </summary>
public partial class GameSystem : Component
{
    public static GameSystem? _instance;

    public required MusicManager musicManager;
    public required SoundManager soundManager;
    public required LoadingController loadingController;
    public required ConnectivityManagement connectivityManagement;

    /// <summary>Carries the component that paces the interstitial ads.</summary>
    public SceneObject? adMobInterstitialAd;

    public bool debugLogsEnabled;
    public BuildEnvironment buildEnvironment = BuildEnvironment.Production;

    /// <summary>The start-up synchronisation is running, and the title screen waits for it.</summary>
    public bool dataSaving;

    /// <summary>The start-up sign-in has run once.</summary>
    public bool mainLoaded;
    public bool translationsLoaded;

    /// <summary>The menus ignore the gamepad and the keyboard.</summary>
    public bool blockKeyInput;

    /// <summary>The id of the level that was last previewed.</summary>
    public int bookmarkLevelNumber;

    // Requests, which stay raised until the player is signed in to the games service.
    public bool updateAchievements;
    public bool updateAchievementDeathBySawBlade;
    public bool updateAchievementDeathByFall;

    public static GameSystem? Instance => _instance;

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            // Hidden too, or this copy would start and play its music before the tick ends.
            Owner.Active = false;
            Owner.Destroy();
            return;
        }
        _instance = this;
        Stage.Keep(Owner);
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        Run(SetupAndroidInAppReview());
        Log.Enabled = debugLogsEnabled;
        SetVolumeLevels();
        PlayTitleMusic();
        SetupFirebaseApp();
        SetupAdMob();
        SetupGamesService();
    }

    protected override void OnFrame()
    {
        HandleAchievementRequests();
        HandleGiftRequests();
    }

    protected override void OnQuit() => AnalyticsManager.Instance.QuitGame();

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
        auth?.StateChanged -= AuthStateChanged;
        auth = null;
    }

    private static bool Take(ref bool request)
    {
        bool raised = request;
        request = false;
        return raised;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode) => AnalyticsManager.Instance.Screen(scene);
}
