namespace Quirkvat.Engine;

/// <summary>Keeps the mix from clipping. It delays the sound a little, so as to be turned down when a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAheadFrames = 64;

    /// <summary>Longer than a wave of the lowest note, or the gain would follow the wave and distort it.</summary>
    private const int HoldFrames = AudioOutput.SampleRate / 40;

    private const float RecoveryPerFrame = 1 / (0.15f * AudioOutput.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _cursor;
    private int _hold;
    private float _gain = 1;
    private float _target = 1;
    private float _descent;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += AudioOutput.Channels)
        {
            var incoming = new Vector2(stereo[i], stereo[i + 1]);
            Follow(Math.Max(Math.Abs(incoming.X), Math.Abs(incoming.Y)));
            (_delayed[_cursor] * _gain).CopyTo(stereo[i..]);
            _delayed[_cursor] = incoming;
            _cursor = (_cursor + 1) % LookAheadFrames;
        }
    }

    private void Follow(float peak)
    {
        if (peak * _target > Ceiling)
        {
            (_target, _hold) = (Ceiling / peak, HoldFrames);
            _descent = Math.Max(_descent, (_gain - _target) / LookAheadFrames);
        }
        else if (_hold > 0)
            _hold--;
        else
            (_target, _descent) = (Math.Min(1, _target * (1 + RecoveryPerFrame)), 0);
        _gain = Math.Max(_target, _gain - _descent);
    }
}
