/*
 * Simulates two minutes of frames on a hand-driven clock to check how FramePacer shares out ticks
 * of a sixtieth of a second. Play waits, begins a frame, works, then waits for the refresh if
 * there is vertical sync. The tests examine the frames it collects, except that the stall test
 * drives a pacer directly.
 */
namespace Quirkvat.Desktop.Tests;

public class FramePacerTests
{
    private const int Seconds = 120;

    private readonly ManualClock _clock = new();
    /// <summary>
    /// The fixed seed makes the late wake-ups the same in every run.
    /// </summary>
    private readonly Random _noise = new(1);

    [Theory]
    [InlineData(60, 60, true)]
    [InlineData(60, 59.94, true)]
    [InlineData(60, 60.05, true)]
    [InlineData(59.94, 59.94, true)]
    [InlineData(60, 60, false)]
    public void ASixtyHertzDisplayGetsOneTickInEveryFrame(double reportedRate, double trueRate, bool verticalSync)
    {
        var frames = Play(reportedRate, verticalSync ? trueRate : null);

        // With vertical sync, ticks follow the display and not the clock: at 59.94 Hz, two minutes
        // hold about 7193 ticks rather than 7200.
        Assert.All(frames, frame => Assert.Equal((1, 1f), (frame.Ticks, frame.Progress)));
        AssertFrameRate(trueRate, verticalSync, frames.Count);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(75, true)]
    [InlineData(144, true)]
    [InlineData(144, false)]
    public void OtherDisplaysAreDrawnBetweenTicksAtTheirOwnRate(double rate, bool verticalSync)
    {
        var frames = Play(rate, verticalSync ? rate : null);

        AssertFrameRate(rate, verticalSync, frames.Count);
        Assert.Equal(Seconds * 60.0, frames.Sum(frame => frame.Ticks), tolerance: 2);
        // The drawn moment must advance with real time. At 144 Hz a frame lasts 0.417 ticks, so
        // progress may go from 0.8 to 0.217 with one tick.
        foreach (var (before, frame) in frames.Zip(frames.Skip(1)))
            Assert.Equal(frame.Interval.TotalSeconds * 60, frame.Ticks + frame.Progress - before.Progress, 0.001);
    }

    /// <summary>
    /// Work of 23 ms allows about 43 frames a second, so some frames must run two ticks to reach
    /// 7200.
    /// </summary>
    [Fact]
    public void AMachineTooSlowForItsDisplayKeepsTheGamesSpeed() =>
        Assert.Equal(Seconds * 60, Play(60, null, workMilliseconds: 23).Sum(frame => frame.Ticks), tolerance: 15.0);

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void AStallIsCaughtUpByAFewTicksAndTheRestIsDropped(double rate)
    {
        var pacer = new FramePacer(_clock);
        pacer.BeginFrame(rate);

        _clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(FramePacer.MostTicks, pacer.BeginFrame(rate).Ticks);
        Assert.True(pacer.UntilNextFrame > TimeSpan.Zero);

        _clock.Advance(TimeSpan.FromMilliseconds(17));
        // Ten seconds owe 600 ticks; a single tick after 17 ms shows that the backlog is gone.
        Assert.Equal(1, pacer.BeginFrame(rate).Ticks);
    }

    /// <summary>With vertical sync no refresh is missed; without, the pacer's own rate is within its headroom.</summary>
    private static void AssertFrameRate(double rate, bool verticalSync, int frames) =>
        Assert.Equal(Seconds * rate, frames, tolerance: 2 + (verticalSync ? 0 : 0.001 * Seconds * rate));

    /// <summary>The host's loop, on a machine that wakes up to two milliseconds late from every wait.</summary>
    private List<FramePacer.Frame> Play(double reportedRate, double? syncRate, double workMilliseconds = 2)
    {
        var pacer = new FramePacer(_clock);
        var frames = new List<FramePacer.Frame>();
        while (_clock.GetElapsedTime(0).TotalSeconds < Seconds)
        {
            Wait(pacer.UntilNextFrame);
            frames.Add(pacer.BeginFrame(reportedRate));
            _clock.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
            // Waits for the next multiple of the refresh period: at 20 ms and 60 Hz, 13.3 ms more.
            if (syncRate is { } rate)
                Wait(TimeSpan.FromSeconds(1 / rate - _clock.GetElapsedTime(0).TotalSeconds % (1 / rate)));
        }
        return frames;
    }

    private void Wait(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
            _clock.Advance(time + TimeSpan.FromMilliseconds(2 * _noise.NextDouble()));
    }
}
