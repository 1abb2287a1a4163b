using System.Collections.Concurrent;

namespace Quirkvat.Engine;

/// <summary>The thread that decodes, so that neither a tick nor the audio device ever waits for a file.</summary>
internal sealed class AudioDecoder : IDisposable
{
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(50);
    private static readonly ConcurrentQueue<AudioClip> Preloads = new();

    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private volatile bool _stopping;

    public AudioDecoder()
    {
        _thread = new Thread(Work) { Name = "Audio decoder", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Has a clip decoded into memory when no voice needs the decoder.</summary>
    public static void Preload(AudioClip clip)
    {
        if (clip.Recording is null && !Preloads.Contains(clip))
            Preloads.Enqueue(clip);
    }

    public static void FeedVoices()
    {
        foreach (var voice in AudioOutput.Voices)
        {
            if (!voice.IsFinished)
                voice.Feed();
        }
    }

    public static void Reset() => Preloads.Clear();

    public void Wake() => _wake.Set();

    public void Dispose()
    {
        _stopping = true;
        Wake();
        _thread.Join();
        _wake.Dispose();
    }

    private void Work()
    {
        while (!_stopping)
        {
            FeedVoices();
            if (Preloads.TryDequeue(out var clip))
                clip.Decode();
            else
                _wake.WaitOne(Rest);
        }
    }
}
