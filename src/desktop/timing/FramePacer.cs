namespace Quirkvat.Desktop;

/// <summary>Decides when a frame begins, how many ticks it runs, and how far between two ticks it is drawn.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>The most ticks that one frame catches up. The rest of a stall is dropped.</summary>
    public const int MostTicks = 5;

    /// <summary>A display this close to the tick rate, as a share of it, sets the pace: 59.94 Hz is one.</summary>
    private const double LockstepTolerance = 0.002;

    /// <summary>How far, in ticks, the game may run behind or ahead of the clock to keep to one tick a frame.</summary>
    private const double LockstepSlack = 0.75;

    /// <summary>A display may be a little faster than it says, and holding it back would skip a frame now and then.</summary>
    private const double Headroom = 1.001;

    private readonly long _origin = clock.GetTimestamp();

    private TimeSpan? _lastFrame;
    private TimeSpan _nextFrame;
    private double _ticksOwed;

    /// <summary>The time to sleep. There is none where vertical sync already holds the frames back.</summary>
    public TimeSpan UntilNextFrame => _nextFrame - clock.GetElapsedTime(_origin);

    public Frame BeginFrame(double refreshRate)
    {
        var now = clock.GetElapsedTime(_origin);
        var period = TimeSpan.FromSeconds(1 / (refreshRate * Headroom));
        var interval = now - _lastFrame ?? TimeSpan.FromSeconds(Time.RealDelta);
        _lastFrame = now;

        // Deadlines follow each other, not the frames, so oversleeping does not add up. A late frame leaves half a
        // period of credit, which keeps the deadlines clear of a working vertical sync.
        var earliest = now - period / 2;
        _nextFrame = (_nextFrame > earliest ? _nextFrame : earliest) + period;

        _ticksOwed = Math.Min(_ticksOwed + interval.TotalSeconds * Time.TicksPerSecond, MostTicks);
        bool lockstep = Math.Abs(refreshRate / Time.TicksPerSecond - 1) <= LockstepTolerance;
        int ticks = lockstep ? TicksInLockstep() : (int)_ticksOwed;
        _ticksOwed -= ticks;
        return new Frame(ticks, lockstep ? 1 : Blend.Clamp01((float)_ticksOwed), interval);
    }

    // Counting whole ticks would give some frames none and others two whenever the two rates drift into phase.
    private int TicksInLockstep()
    {
        _ticksOwed -= Math.Clamp(_ticksOwed - Math.Round(_ticksOwed), -LockstepTolerance, LockstepTolerance);
        return Math.Abs(_ticksOwed - 1) <= LockstepSlack ? 1 : Math.Max(0, (int)Math.Round(_ticksOwed));
    }

    /// <param name="Progress">How far to draw between the tick before (0) and the latest (1).</param>
    /// <param name="Interval">The time since the frame before began.</param>
    public readonly record struct Frame(int Ticks, float Progress, TimeSpan Interval);
}
