namespace Quirkvat.Bench;

/// <summary>
/// Tells whoever waits how far a long probe has come, every twenty seconds or so and at its end. The lines go to
/// standard error, as standard output carries the findings.
/// </summary>
internal sealed class Progress(string what, int total)
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(20);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _told;
    private int _done;

    public void Step()
    {
        _done++;
        if (_done < total && _clock.Elapsed - _told < Every)
            return;
        _told = _clock.Elapsed;
        Console.Error.WriteLine($"  {what}: {_done} of {total} in {_clock.Elapsed:m\\:ss}");
    }
}
