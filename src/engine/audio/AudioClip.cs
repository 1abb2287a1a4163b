using System.Collections.Concurrent;

namespace Quirkvat.Engine;

/// <summary>A recording. Naming one reads nothing: its file is opened only when there is someone to hear it.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    private volatile Recording? _recording;

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    public string FilePath => Assets.PathOf($"sound/{Name}.ogg");

    /// <summary>All of it in memory, once <see cref="Decode"/> has run.</summary>
    internal Recording? Recording => _recording;

    /// <summary>The clip "music/title" is the file assets/sound/music/title.ogg.</summary>
    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new AudioClip(name));

    public override string ToString() => Name;

    internal Recording Decode() => _recording ??= new Recording(new ClipReader(this));
}
