using System.Runtime.ExceptionServices;

namespace Quirkvat.Engine;

/// <summary>
/// Runs a game without a window, on a manual clock and a seeded generator, so the same input gives the same run.
/// An exception in any callback is thrown again by the call that ticked.
/// </summary>
public sealed partial class HeadlessHost(int seed = 1, string? dataFolder = null) : IHost, IDisposable
{
    private static readonly TimeSpan TickLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.TicksPerSecond + 1);

    private Exception? _fault;

    public ManualClock Clock { get; init; } = new();

    public Random Random { get; } = new(seed);

    public HeadlessDevice Device { get; } = new(dataFolder);

    /// <summary>The debug log so far.</summary>
    public List<string> LogLines { get; } = [];

    TimeProvider IHost.Clock => Clock;

    IDevice IHost.Device => Device;

    /// <summary>Starts the game on a 1280×720 screen.</summary>
    public HeadlessHost Start(IGame game)
    {
        Screen.Resize(1280, 720);
        Runtime.Start(this, game);
        if (_fault is not null)
            Dispose();
        return this;
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TickLength);
            Runtime.Tick();
            ThrowFault();
        }
    }

    public void RunFor(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until the condition holds, and throws if it has not after the time limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double end = Time.Real + limitSeconds; !condition(); Tick())
        {
            if (Time.Real > end)
                throw new TimeoutException(
                    $"After {limitSeconds} s, still not {what}. Loaded: {string.Join(", ", Stage.Scenes)}."
                );
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        Device.Dispose();
        ThrowFault();
    }

    void IHost.WriteLog(LogLevel level, string text) => LogLines.Add(text);

    void IHost.OnFault(Exception exception) => _fault ??= exception;

    private void ThrowFault()
    {
        if (_fault is not { } fault)
            return;
        _fault = null;
        ExceptionDispatchInfo.Throw(fault);
    }
}
