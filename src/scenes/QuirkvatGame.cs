namespace Quirkvat.Scenes;

/// <summary>The whole game, ready to be run on any host.</summary>
public sealed class QuirkvatGame(GameSettings settings) : IGame
{
    private EmbeddedServices? _services;

    public QuirkvatGame()
        : this(new GameSettings()) { }

    /// <summary>For tools and tests: scenes beside the game's own, or in place of those of the same name.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> ExtraScenes { get; init; } = [];

    /// <summary>For tools and tests: the scene that follows the hub at once, instead of the consent form.</summary>
    public string? StartScene { get; init; }

    public EmbeddedServices Services => _services ?? throw new InvalidOperationException("The game has not begun.");

    public void DrawLaunchPicture(Painter painter) => Overlays.DrawStillSplash(painter);

    /// <summary>Reads the art of the launch picture ahead, on any thread, so that the window need not wait for it.</summary>
    public static void ReadLaunchPicture() => Overlays.ReadStillSplash();

    public void Begin()
    {
        GameSettings.Current = settings;
        Log.Enabled = settings.Log;
        Input.Map = InputBindings.Create();

        _services = new EmbeddedServices(ServicesOptions(), Runtime.Host.Clock) { Pages = new ServicePages() };
        if (settings.Log)
            _services.Analytics.EventLogged += logged => Log.Message($"analytics {logged}");
        Online.Connect(_services);

        Stage.Load(SceneTable.First);
        if (StartScene is not null)
            Stage.Load(StartScene);
    }

    public void PrepareAhead()
    {
        CloudJson.Rehearse();
        foreach (string name in Sprite.NamesIn())
            Sprite.Named(name).Read();
    }

    public IEnumerable<SceneObject> BuildScene(string name)
    {
        if (name != SceneTable.First)
            return BuildContents(name);
        bool passingThrough = StartScene is not null && !GameSystem._instance.Exists();
        return passingThrough ? [HubObject.Build()] : [HubObject.Build(), .. BuildContents(name)];
    }

    public void End() => _services?.Dispose();

    private IEnumerable<SceneObject> BuildContents(string name) =>
        ExtraScenes.TryGetValue(name, out var recipe) ? recipe() : SceneTable.Build(name);

    private ServicesOptions ServicesOptions() =>
        new()
        {
            FilePath = Path.GetFullPath(Path.Combine(Device.DataFolder, settings.ServicesFile)),
            DeviceKey = Device.Id,
            Offline = settings.Offline,
            TestAccount = settings.Developers.TestAccount(),
            AchievementIds = GlobalSettingsManager.Instance.achievements,
            Leaderboards =
            [
                new(settings.Games.TopScoreLeaderboard, "Top Score", ScoreKind.Points),
                .. GlobalSettingsManager.Instance.Levels.Select(level => new Leaderboard(
                    level.leaderBoard,
                    level.description,
                    ScoreKind.Time
                )),
            ],
            Rating = settings.Rating,
        };
}
