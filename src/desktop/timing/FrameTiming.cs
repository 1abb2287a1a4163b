namespace Quirkvat.Desktop;

/// <summary>Where the time of one shown frame went.</summary>
/// <param name="Interval">The time since the frame before began.</param>
/// <param name="Presenting">Includes any wait for the graphics card and for the display.</param>
public readonly record struct FrameTiming(
    TimeSpan Interval,
    int Ticks,
    TimeSpan Ticking,
    TimeSpan Drawing,
    TimeSpan Presenting
);
