namespace Quirkvat.Engine;

/// <summary>Where all sound meets. A host that has a device opens it, and pulls the mix from its audio thread.</summary>
/// <remarks>
/// The main thread replaces the arrays of voices and buses and never changes one, so the audio thread takes no lock.
/// While the output is closed, nothing is decoded and notes are dropped.
/// </remarks>
public static class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Levels are worked out once for this many frames, and ramped across them.</summary>
    private const int BlockFrames = 64;

    private static volatile Voice[] _voices = [];
    private static volatile AudioBus[] _buses = [];
    private static Limiter _limiter = new();
    private static AudioDecoder? _decoder;

    public static bool IsOpen { get; private set; }

    internal static Voice[] Voices => _voices;

    /// <summary>Call on the main thread before the first pull, whether or not the game has begun.</summary>
    /// <param name="realTime">False for a recording or a test: each pull then waits for the decoding it needs.</param>
    public static void Open(bool realTime = true)
    {
        Close();
        (IsOpen, _limiter, _decoder) = (true, new Limiter(), realTime ? new AudioDecoder() : null);
    }

    /// <summary>Call on the main thread after the last pull.</summary>
    public static void Close()
    {
        _decoder?.Dispose();
        (IsOpen, _decoder) = (false, null);
    }

    /// <summary>Fills a buffer with the next stretch of the mix, as interleaved stereo within -1 to 1.</summary>
    public static void Pull(Span<float> samples)
    {
        samples.Clear();
        while (IsOpen && samples.Length >= Channels)
        {
            if (_decoder is null)
                AudioDecoder.FeedVoices();
            int frames = Math.Min(BlockFrames, samples.Length / Channels);
            Mix(samples[..(frames * Channels)], (float)frames / SampleRate);
            samples = samples[(frames * Channels)..];
        }
    }

    internal static AudioBus BusNamed(string name)
    {
        foreach (var bus in _buses)
        {
            if (bus.Name == name)
                return bus;
        }
        _buses = [.. _buses, new AudioBus(name)];
        return _buses[^1];
    }

    internal static void Add(Voice voice)
    {
        _voices = [.. Array.FindAll(_voices, static other => !other.IsFinished), voice];
        _decoder?.Wake();
    }

    internal static void Reset()
    {
        (_voices, _buses) = ([], []);
        AudioDecoder.Reset();
    }

    private static void Mix(Span<float> block, float seconds)
    {
        // Read in this order, every voice's bus is among the buses.
        var voices = _voices;
        foreach (var bus in _buses)
            bus.Advance(seconds);
        foreach (var voice in voices)
            voice.MixInto(block, seconds);
        _limiter.Process(block);
    }
}
