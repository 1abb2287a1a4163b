using NVorbis;

namespace Quirkvat.Engine;

/// <summary>Decodes a clip as interleaved stereo. A file that is missing or damaged is logged, and simply ends.</summary>
internal sealed class ClipReader(AudioClip clip)
{
    // With the file in memory no handle stays open, so a voice can be dropped at any moment.
    private byte[]? _file;
    private VorbisReader? _vorbis;
    private bool _failed;

    /// <summary>Known from the first read on.</summary>
    public bool IsMono => _vorbis?.Channels == 1;

    /// <summary>Gives the number of samples read, which is 0 at the end.</summary>
    public int Read(Span<float> stereo)
    {
        try
        {
            return _failed ? 0 : Read(_vorbis ??= Open(), stereo);
        }
        catch (Exception exception)
        {
            _failed = true;
            MainThread.Post(() => Log.Warning($"Cannot play {clip}: {exception.Message}"));
            return 0;
        }
    }

    /// <summary>Starts afresh, because the library's seeking can lose samples.</summary>
    public void Rewind() => _vorbis = null;

    private static int Read(VorbisReader vorbis, Span<float> stereo)
    {
        if (vorbis.Channels == AudioOutput.Channels)
            return vorbis.ReadSamples(stereo);

        int frames = vorbis.ReadSamples(stereo[..(stereo.Length / 2)]);
        for (int frame = frames - 1; frame >= 0; frame--)
            stereo[2 * frame] = stereo[2 * frame + 1] = stereo[frame];
        return 2 * frames;
    }

    private VorbisReader Open()
    {
        _file ??= File.ReadAllBytes(clip.FilePath);
        var vorbis = new VorbisReader(new MemoryStream(_file));
        return vorbis is { SampleRate: AudioOutput.SampleRate, Channels: <= AudioOutput.Channels }
            ? vorbis
            : throw new InvalidDataException("It is not mono or stereo at 44.1 kHz.");
    }
}
