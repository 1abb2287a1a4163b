namespace Quirkvat.Engine;

/// <summary>A level that a group of voices shares: the mixer's fader, lowered further while someone speaks.</summary>
internal sealed class AudioBus(string name)
{
    private const float FaderSeconds = 0.05f;
    private const float DuckedGain = 0.45f;
    private const float DuckSeconds = 0.15f;
    private const float RecoverSeconds = 0.8f;

    private float? _fader;
    private float _duck = 1;
    private bool _spokenOver;

    public string Name => name;

    public float Decibels { get; set; }

    public float Gain { get; private set; }

    /// <summary>Holds the bus down for the next block.</summary>
    public void Duck() => _spokenOver = true;

    public void Advance(float seconds)
    {
        float wanted = Decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, Decibels / 20);
        _fader = Blend.MoveTowards(_fader ?? wanted, wanted, seconds / FaderSeconds);
        _duck = _spokenOver
            ? Blend.MoveTowards(_duck, DuckedGain, seconds / DuckSeconds)
            : Blend.MoveTowards(_duck, 1, seconds / RecoverSeconds);
        _spokenOver = false;
        Gain = _fader.Value * _duck;
    }
}
