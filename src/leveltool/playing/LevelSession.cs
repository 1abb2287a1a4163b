namespace Quirkvat.LevelTool;

/// <summary>The real game, begun at one level as its file now stands, for a player who has had the welcome gift.</summary>
public sealed class LevelSession(string name, Func<IEnumerable<SceneObject>> build) : IGame
{
    private const float LongestOpening = 120;

    private readonly QuirkvatGame _game = new(new GameSettings { Offline = true })
    {
        StartScene = name,
        ExtraScenes =
        {
            [name] = OwnTitle.IsNeeded(name)
                ? () => [.. build(), new SceneObject("OwnTitle", new OwnTitle(name))]
                : build,
        },
    };

    /// <summary>Plays without a window.</summary>
    /// <param name="afterTick">May look at the game, or draw it.</param>
    public static RunReport Play(string name, LevelFile file, Playthrough run, Action? afterTick = null)
    {
        using var host = new HeadlessHost().Start(new LevelSession(name, () => LevelReader.Playable(file)));
        for (run.BeforeTick(); !run.IsOver; run.BeforeTick())
        {
            host.Tick();
            afterTick?.Invoke();
            if (Time.Real > run.Seconds + LongestOpening)
                throw new LevelFileException($"{file.Path}: the level stood still for {LongestOpening} s");
        }
        return run.Report;
    }

    /// <summary>Plays until the window is closed.</summary>
    public static void PlayInWindow(string name, LevelFile file, Playthrough? run)
    {
        // The window would only log what is wrong with the file.
        LevelReader.Playable(file);
        var data = Directory.CreateTempSubdirectory("quirkvat-play-");
        try
        {
            using var host = new DesktopHost(new DesktopOptions { DataFolder = data.FullName });
            if (run is not null)
                host.Ticking += run.BeforeTick;
            host.Run(new LevelSession(name, () => LevelReader.Playable(file)));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public void Begin()
    {
        _game.Begin();
        UserManagement.Instance.UserData.Gift80 = true;
    }

    public IEnumerable<SceneObject> BuildScene(string scene) => _game.BuildScene(scene);

    public void End() => _game.End();
}
