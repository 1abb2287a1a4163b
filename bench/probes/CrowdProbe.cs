namespace Quirkvat.Bench;

/// <summary>Plays a level as it is, and with nine copies of its platforms at work above it.</summary>
internal static class CrowdProbe
{
    private const int Times = 10;
    private const int Rounds = 5;
    private const float Storey = 300;

    public static Findings Run(string level)
    {
        // In turns, and the best of each, so that neither is measured before its code is fully compiled.
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Plain: Play(level, 1), Crowded: Play(level, Times)))
            .ToList();
        double plainMs = rounds.Min(round => round.Plain.TickMs);
        return new Findings(rounds.Min(round => round.Crowded.TickMs) / plainMs, rounds[0].Crowded.Platforms, plainMs);
    }

    private static (double TickMs, int Platforms) Play(string level, int times)
    {
        var file = Levels.Folder(level).Load();
        using var host = new HeadlessHost().Start(new LevelSession(level, () => Build(file, times)));
        int platforms = Stage.FindAll<PlatformBehaviorAgent>().Count;
        var run = new TimedRun(level);
        while (!run.Route.IsOver)
            run.Tick(() => host.Tick());
        return (run.MedianMs, platforms);
    }

    private static IEnumerable<SceneObject> Build(LevelFile file, int times)
    {
        var level = new LevelReader(file);
        for (int copy = 1; copy < times; copy++)
        {
            var all = new LevelReader(file).Contents.Children;
            foreach (var item in all.Where(item => item.AllInTree<PlatformBehaviorAgent>().Any()).ToList())
                level.Contents.With(item.At(item.LocalPosition + new Vector2(0, copy * Storey)));
        }
        return level.Roots;
    }

    /// <param name="PlainTickMs">The level's own tick, with one tick straight after another and nothing drawn.</param>
    public sealed record Findings(double Ratio, int Platforms, double PlainTickMs);
}
