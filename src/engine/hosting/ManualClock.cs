namespace Quirkvat.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private long _elapsed;

    /// <summary>The calendar time. Setting it is the player changing the device's clock: timestamps do not jump.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => _elapsed;

    public void Advance(TimeSpan time)
    {
        Now += time;
        _elapsed += time.Ticks;
    }
}
