namespace Quirkvat.Engine;

/// <summary>One sound in the mix. The main thread steers it, the decoder feeds it and the audio thread plays it.</summary>
internal abstract class Voice(AudioBus bus)
{
    /// <summary>The time in which what is heard covers about two thirds of a step in the volume.</summary>
    private const float GlideSeconds = 0.25f;

    /// <summary>A glide ends at this pace, in full scales a second, instead of creeping on for ever.</summary>
    private const float SlowestGlide = 0.1f;

    private volatile bool _hasSounded;
    private float _glidingVolume;
    private float _envelope = 1;
    private float _gain;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsReleased { get; private set; }

    public bool IsFinished { get; protected set; }

    protected AudioBus Bus => bus;

    /// <summary>The length of the fade with which the voice pauses, resumes and is released.</summary>
    protected abstract float FadeSeconds { get; }

    /// <summary>Fades the voice out for good.</summary>
    public void Release()
    {
        IsReleased = true;
        if (!_hasSounded)
            IsFinished = true;
    }

    /// <summary>Decodes what the voice will need next.</summary>
    public abstract void Feed();

    public void MixInto(Span<float> block, float seconds)
    {
        bool silenced = IsPaused || IsReleased;
        if (IsFinished || (silenced && (_envelope == 0 || !_hasSounded)))
        {
            if (IsReleased)
                IsFinished = true;
            return;
        }

        Span<float> samples = stackalloc float[block.Length];
        int count = Read(samples);
        if (!_hasSounded)
        {
            if (count == 0)
                return;
            // A recording brings its own attack: ramping up to it would blunt every click and clank.
            (_hasSounded, _glidingVolume, _gain) = (true, Volume, Volume * bus.Gain);
        }

        float pace = Math.Max(Math.Abs(Volume - _glidingVolume) / GlideSeconds, SlowestGlide);
        _glidingVolume = Blend.MoveTowards(_glidingVolume, Volume, pace * seconds);
        _envelope = Blend.MoveTowards(_envelope, silenced ? 0 : 1, seconds / FadeSeconds);
        float nextGain = _glidingVolume * _envelope * bus.Gain;
        float step = (nextGain - _gain) / block.Length;
        for (int i = 0; i < count; i++)
            block[i] += samples[i] * (_gain + step * i);
        _gain = nextGain;
    }

    /// <summary>Takes the next samples and says how many there were: fewer at the end, or if the decoder is behind.</summary>
    protected abstract int Read(Span<float> samples);
}
