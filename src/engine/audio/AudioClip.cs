using System.Collections.Concurrent;

namespace Quirkvat.Engine;

/// <summary>A recording. Naming one reads nothing: its file is opened only when there is someone to hear it.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    private volatile float[]? _samples;

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    public string FilePath => Assets.PathOf($"sound/{Name}.ogg");

    /// <summary>The whole recording as interleaved stereo, once <see cref="Decode"/> has run.</summary>
    internal float[]? Samples => _samples;

    /// <summary>The clip "music/title" is the file assets/sound/music/title.ogg.</summary>
    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new AudioClip(name));

    public override string ToString() => Name;

    internal void Decode()
    {
        if (_samples is not null)
            return;
        var reader = new ClipReader(this);
        var samples = new List<float>();
        Span<float> block = stackalloc float[4096];
        while (reader.Read(block) is > 0 and var count)
            samples.AddRange(block[..count]);
        _samples = [.. samples];
    }
}
