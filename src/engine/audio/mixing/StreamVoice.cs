/*
 * Feed decodes into the ring and Read copies out, without a lock. Each advances only its own
 * total, _written or _played. The voice finishes when decoding has ended and the ring runs dry.
 */
namespace Quirkvat.Engine;

/// <summary>A long recording, played from a ring of samples that the decoder keeps ahead of the audio thread.</summary>
internal sealed class StreamVoice(AudioClip clip, bool loops, AudioBus bus) : Voice(bus)
{
    private const int ChunkLength = 4096;

    /// <summary>Three quarters of a second.</summary>
    private const int RingLength = 16 * ChunkLength;

    private float[]? _ring;
    private ClipReader? _reader;
    private long _written;
    private long _played;
    private volatile bool _fullyDecoded;

    protected override float FadeSeconds => 0.06f;

    public override void Feed()
    {
        _ring ??= new float[RingLength];
        _reader ??= new ClipReader(clip);
        // Waits for room for a whole chunk, so unplayed samples are not overwritten: it goes on
        // with at most 61440 of 65536 waiting.
        while (!_fullyDecoded && _written - Volatile.Read(ref _played) <= RingLength - ChunkLength)
        {
            int start = (int)(_written % RingLength);
            var chunk = _ring.AsSpan(start, Math.Min(ChunkLength, RingLength - start));
            int count = _reader.Read(chunk);
            if (count == 0 && loops)
            {
                _reader.Rewind();
                count = _reader.Read(chunk);
            }
            Volatile.Write(ref _written, _written + count);
            // Nothing even after a rewind ends a looping clip too, or this would spin.
            _fullyDecoded = count == 0;
        }
    }

    protected override int Read(Span<float> samples)
    {
        // Taken before _written: the other way round, the last samples could arrive in between and
        // be cut off.
        bool noMoreToCome = _fullyDecoded;
        int count = (int)Math.Min(samples.Length, Volatile.Read(ref _written) - _played);
        for (int i = 0; i < count; i++)
            samples[i] = _ring![(_played + i) % RingLength];
        Volatile.Write(ref _played, _played + count);
        if (noMoreToCome && count < samples.Length)
            IsFinished = true;
        return count;
    }
}
