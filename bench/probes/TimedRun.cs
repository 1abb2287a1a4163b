namespace Quirkvat.Bench;

/// <summary>Ticks through a level by its route, and measures the ticks of play without the route's own work.</summary>
internal sealed class TimedRun(string level)
{
    private readonly List<double> _ticks = [];
    private long _bytes;

    public Playthrough Route { get; } = Levels.MasterRun(level);

    public bool IsInPlay => Route.IsInPlay();

    public double MedianMs => _ticks.Median();

    public double BytesPerTick => (double)_bytes / _ticks.Count;

    public void Tick(Action tick)
    {
        Route.BeforeTick();
        bool counts = IsInPlay;
        var meter = new Meter();
        tick();
        var (ms, bytes) = (meter.Ms, meter.Bytes);
        if (!counts)
            return;
        _ticks.Add(ms);
        _bytes += bytes;
    }
}
