namespace Quirkvat.Bench;

/// <summary>Finds the heaviest levels by playing all of them in haste, drawing a frame for each second.</summary>
internal static class SurveyProbe
{
    public static Findings Run()
    {
        List<Level> levels = [];
        string graphics = "";
        WindowedGame.Run(Script, offline: true);
        return new Findings(levels, Memory.PeakMiB, graphics);

        IEnumerable<Func<bool>> Script(WindowedGame game)
        {
            graphics = game.Host.Graphics;
            // The first level would also pay for compiling the code that all of them run, and seem the heaviest to
            // tick. It is played once, unmeasured, before it and the others are measured.
            string[] names = [.. Levels.Names];
            for (int i = -1; i < names.Length; i++)
            {
                string name = names[Math.Max(i, 0)];
                yield return WindowedGame.Load(name);
                var run = new TimedRun(name);
                List<double> frames = [];
                game.Host.Ticking += run.Route.BeforeTick;
                while (!run.Route.IsOver)
                {
                    for (int tick = 0; tick < Time.TicksPerSecond && !run.Route.IsOver; tick++)
                        run.Tick(Runtime.Tick);
                    yield return WindowedGame.NextFrame;
                    if (run.IsInPlay)
                        frames.Add(game.FrameMs);
                }
                game.Host.Ticking -= run.Route.BeforeTick;
                run.Route.MustHaveWon(name);
                if (i >= 0)
                    levels.Add(new Level(name, frames.Median(), run.MedianMs, run.BytesPerTick));
            }
        }
    }

    public sealed record Findings(List<Level> Levels, double PeakMiB, string Graphics);

    public sealed record Level(string Name, double FrameMs, double TickMs, double BytesPerTick);
}
