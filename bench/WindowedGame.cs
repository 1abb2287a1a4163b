namespace Quirkvat.Bench;

/// <summary>The real game in its window, begun as a returning player begins it, and led by a script.</summary>
internal sealed class WindowedGame
{
    private const int LongestWait = 30 * Time.TicksPerSecond;

    private WindowedGame(DesktopHost host) => Host = host;

    public DesktopHost Host { get; }

    public FrameTiming Frame { get; private set; }

    /// <summary>All the work of the last frame, up to its being on the screen. Only the sleep is left out.</summary>
    public double FrameMs => (Frame.Ticking + Frame.Drawing + Frame.Presenting).TotalMilliseconds;

    /// <param name="script">Begins on the title screen. It yields what to wait for, and is asked after each frame.</param>
    public static void Run(Func<WindowedGame, IEnumerable<Func<bool>>> script, bool offline = false)
    {
        var data = Directory.CreateTempSubdirectory("quirkvat-bench-");
        try
        {
            using var host = new DesktopHost(new DesktopOptions { DataFolder = data.FullName, Random = new Random(1) });
            var game = new WindowedGame(host);
            var quirkvat = new QuirkvatGame(new GameSettings { Offline = offline });
            game.Follow(ToTitle(quirkvat).Concat(script(game)).GetEnumerator());
            host.Run(quirkvat);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public static Func<bool> NextFrame { get; } = () => true;

    public static Func<bool> Frames(int count) => () => --count <= 0;

    public static Func<bool> InFront(string scene) => () => Stage.FrontScene?.Name == scene;

    /// <summary>Asks for a level, and gives the wait for its preview.</summary>
    public static Func<bool> Load(string level)
    {
        var before = Stage.ActiveScene;
        Stage.Load(level);
        return () => Stage.ActiveScene != before && Stage.FrontScene?.Name == "Preview";
    }

    private static IEnumerable<Func<bool>> ToTitle(QuirkvatGame game)
    {
        yield return InFront(SceneTable.First);
        game.Services.Pages = new UnattendedPages();
        var record = UserManagement.Instance.UserData;
        (record.TermsAccepted, record.Gift80) = (true, true);
        Stage.Load(SceneTable.First);
        yield return InFront("Main");
        yield return () => !GameSystem._instance!.blockKeyInput;
        yield return Frames(Time.TicksPerSecond);
    }

    private void Follow(IEnumerator<Func<bool>> steps)
    {
        var (awaited, waited) = (NextFrame, 0);
        Host.FrameShown += frame =>
        {
            Frame = frame;
            if (++waited > LongestWait)
                throw new TimeoutException($"The script is stuck. Loaded: {string.Join(", ", Stage.Scenes)}.");
            if (!awaited())
                return;
            if (steps.MoveNext())
                (awaited, waited) = (steps.Current, 0);
            else
                Runtime.Quit();
        };
    }
}
