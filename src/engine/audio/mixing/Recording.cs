namespace Quirkvat.Engine;

/// <summary>A decoded clip. It reads as interleaved stereo, but a mono one takes half the memory of that.</summary>
internal sealed class Recording
{
    private const int BlockSamples = 4096;

    // In blocks, because one long array would have to grow, and long arrays bring on full collections. In 16 bits, as
    // fine as any ear can tell, and half the memory of floats.
    private const float Full = short.MaxValue;
    private readonly List<short[]> _blocks = [];
    private readonly int _repeats = 1;

    public Recording(ClipReader reader)
    {
        Span<float> stereo = stackalloc float[BlockSamples];
        while (reader.Read(stereo) is > 0 and var count)
        {
            _repeats = reader.IsMono ? AudioOutput.Channels : 1;
            for (int i = 0; i < count; i += _repeats, Length += _repeats)
            {
                int place = Length / _repeats % BlockSamples;
                if (place == 0)
                    _blocks.Add(new short[BlockSamples]);
                _blocks[^1][place] = (short)MathF.Round(Math.Clamp(stereo[i], -1, 1) * Full);
            }
        }
    }

    public int Length { get; }

    public float this[int sample] => _blocks[sample / _repeats / BlockSamples][sample / _repeats % BlockSamples] / Full;
}
