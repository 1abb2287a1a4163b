using Quirkvat.Scenes;

namespace Quirkvat.Tests;

/// <summary>
/// The real game on a headless host, in a temporary folder: <c>using var game = new GameFixture().Start();</c>.
/// The services' pages answer by themselves. A process runs one game at a time, so devices take turns.
/// </summary>
public sealed partial class GameFixture : IDisposable
{
    /// <summary>A scene that holds nothing.</summary>
    public const string Blank = "Blank";

    /// <summary>Where every device of a test keeps the services, beside their data folders.</summary>
    public const string SharedServicesFile = "../services.db";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quirkvat-game-");
    private HeadlessHost? _host;
    private QuirkvatGame? _game;
    private string _device = "first";

    /// <summary>Used from the next start on. Every device shares the services file.</summary>
    public GameSettings Settings { get; set; } = new() { Log = true, ServicesFile = SharedServicesFile };

    /// <summary>Scenes of the test's own, which go before the game's.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = new() { [Blank] = () => [] };

    /// <summary>It runs on through restarts; advance it while the game is stopped to be away for a while.</summary>
    public ManualClock Clock { get; } = new();

    /// <summary>Answers the services' pages. Null, before a start, leaves the game's own.</summary>
    public UnattendedPages? Pages { get; set; } = new();

    public int Seed { get; set; } = 1;

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("The game is not running.");

    public EmbeddedServices Services => _game!.Services;

    public GameSystem Hub => GameSystem._instance!;

    public UserManagement Profile => UserManagement.Instance;

    public UserData Record => Profile.UserData;

    /// <summary>The debug log since the last start. Analytics events are its lines "analytics NAME key=value …".</summary>
    public List<string> Log => Host.LogLines;

    /// <summary>The effects played since the last start.</summary>
    public List<(SoundFx Sound, float Velocity)> Sounds { get; } = [];

    public IEnumerable<string> LoadedScenes => Stage.Scenes.Select(scene => scene.Name);

    public string DataFolder => Path.Combine(_folder.FullName, _device);

    public string SaveFile => DataFolder + UserManagement.UserDataFolder + UserManagement.UserDataFile;

    /// <summary>Quits the game if it runs, and starts it on a scene with the hub in place. No tick has passed yet.</summary>
    public GameFixture Start(string? scene = Blank)
    {
        Stop();
        Sounds.Clear();
        _game = new QuirkvatGame(Settings) { ExtraScenes = Scenes, StartScene = scene };
        _host = new HeadlessHost(Seed, DataFolder) { Clock = Clock };
        _host.Start(_game);
        if (Pages is not null)
            Services.Pages = Pages;
        Hub.soundEffects.NotePlayed += (note, velocity) => Sounds.Add(((SoundFx)note, velocity));
        return this;
    }

    /// <summary>Starts as a player does, from the first scene.</summary>
    public GameFixture Launch() => Start(null);

    public GameFixture Restart(string? scene = Blank) => Start(scene);

    /// <summary>Goes on with another of the player's devices, which has a data folder of its own. The first is "first".</summary>
    public GameFixture SwitchTo(string device, string? scene = Blank)
    {
        Stop();
        _device = device;
        return Start(scene);
    }

    /// <summary>Lets empty scenes stand in for these.</summary>
    public GameFixture WithEmpty(params string[] scenes)
    {
        foreach (string name in scenes)
            Scenes[name] = () => [];
        return this;
    }

    /// <summary>Signs in to the games service and to the account, without synchronising.</summary>
    public GameFixture SignIn()
    {
        Host.RunUntil(() => Hub.firebaseInitialized);
        Await(Services.Games.SignIn(silent: false));
        Await(Services.Authentication.SignIn(Credential.FromAuthCode(Services.Games.GetServerAuthCode())));
        Hub.googlePlayGamesLoggedIn = true;
        return this;
    }

    /// <summary>Synchronises with the cloud copy, and waits for the answers.</summary>
    public GameFixture Sync()
    {
        Profile.SyncToCloud();
        return Settle();
    }

    /// <summary>Runs for long enough that a chain of requests to the services has ended.</summary>
    public GameFixture Settle()
    {
        Host.RunFor(0.5f);
        return this;
    }

    /// <summary>Cuts or restores the network for the device and the services alike. The game learns of it at once.</summary>
    public GameFixture SetOnline(bool online)
    {
        Host.Device.NetworkReachable = online;
        Services.Conditions.Offline = !online;
        Hub.connectivityManagement.UpdateConnectionStatus();
        Host.Tick();
        return this;
    }

    /// <summary>Loads a scene, and lets the tick pass that brings it.</summary>
    public GameFixture Load(string scene, LoadMode mode = LoadMode.Single)
    {
        Stage.Load(scene, mode);
        Host.Tick();
        return this;
    }

    public void Stop()
    {
        var host = _host;
        _host = null;
        host?.Dispose();
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }

    private void Await(Request request)
    {
        Host.RunUntil(() => request.IsDone);
        Assert.Null(request.Error);
    }
}
