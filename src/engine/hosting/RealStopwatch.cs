namespace Quirkvat.Engine;

/// <summary>Measures real time in ticks, so the time scale does not touch it and a stalled machine costs nothing.</summary>
public sealed class RealStopwatch
{
    private long _banked;
    private long _startedAt;

    public bool IsRunning { get; private set; }

    public long ElapsedMilliseconds =>
        (_banked + (IsRunning ? Time.Tick - _startedAt : 0)) * 1000 / Time.TicksPerSecond;

    public TimeSpan Elapsed => TimeSpan.FromMilliseconds(ElapsedMilliseconds);

    public void Start()
    {
        if (!IsRunning)
            (IsRunning, _startedAt) = (true, Time.Tick);
    }

    public void Stop()
    {
        if (IsRunning)
            (IsRunning, _banked) = (false, _banked + Time.Tick - _startedAt);
    }
}
