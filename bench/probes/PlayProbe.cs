namespace Quirkvat.Bench;

/// <summary>Plays one level in real time from the drop to the goal, as the first level after a launch.</summary>
internal sealed class PlayProbe(string level)
{
    private const int MostFrames = (int)Playthrough.LongestRun * Time.TicksPerSecond;

    // Every other frame of play is followed by a reference frame, in the wait for the next one. It begins half a frame
    // after the played one began, so that each of them comes after a rest, as it did when each was drawn alone: one
    // drawn straight after the other would find the drawing code, which the two processes share, warm.
    private const int FramesAReference = 2;
    private const double FrameMs = 1000.0 / Time.TicksPerSecond;

    private readonly Playthrough _run = Levels.MasterRun(level);
    private readonly List<double> _frames = new(MostFrames);
    private readonly List<double> _ticks = new(MostFrames);
    private double _routeMs;
    private long _routeBytes;
    private Findings? _findings;

    private ReferenceFrame.Between _reference = null!;

    public static Findings Run(string level)
    {
        var probe = new PlayProbe(level);
        using (probe._reference = new ReferenceFrame.Between())
            WindowedGame.Run(probe.Script, offline: true);
        return probe._findings!;
    }

    private IEnumerable<Func<bool>> Script(WindowedGame game)
    {
        yield return WindowedGame.Load(level);
        game.Host.Ticking += Steer;
        while (!_run.IsInPlay())
            yield return WindowedGame.NextFrame;

        var (meter, firstTick, collections) = (new Meter(), Time.Tick, GC.CollectionCount(2));
        _routeBytes = 0;
        while (!_run.IsOver)
        {
            _routeMs = 0;
            yield return WindowedGame.NextFrame;
            if (!_run.IsInPlay())
                continue;
            _frames.Add(game.FrameMs - _routeMs);
            if (game.Frame.Ticks > 0)
                _ticks.Add((game.Frame.Ticking.TotalMilliseconds - _routeMs) / game.Frame.Ticks);
            if (_frames.Count % FramesAReference == 0)
            {
                if (FrameMs / 2 - game.FrameMs is > 0 and var rest)
                    Thread.Sleep(TimeSpan.FromMilliseconds(rest));
                _reference.Draw();
            }
        }
        double bytesPerTick = (double)(meter.Bytes - _routeBytes) / (Time.Tick - firstTick);
        collections = GC.CollectionCount(2) - collections;
        _run.MustHaveWon(level);
        _findings = new Findings(
            level,
            _ticks.Median(),
            bytesPerTick,
            collections,
            _frames.Median(),
            _frames.Percentile(99),
            _frames.Max(),
            _reference.MedianMs,
            Memory.PeakMiB
        );
    }

    // The route stands for the player's hands, so what it costs is not the game's.
    private void Steer()
    {
        var meter = new Meter();
        _run.BeforeTick();
        _routeMs += meter.Ms;
        _routeBytes += meter.Bytes;
    }

    public sealed record Findings(
        string Level,
        double TickMs,
        double BytesPerTick,
        int FullCollections,
        double FrameMs,
        double SlowFrameMs,
        double SlowestFrameMs,
        double ReferenceMs,
        double PeakMiB
    );
}
