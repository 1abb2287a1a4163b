namespace Quirkvat.Engine;

/// <summary>Plays one long recording, such as a song, decoding it as it goes. It runs on real time.</summary>
public sealed class AudioSource : Component
{
    private StreamVoice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The mixer parameter that sets this source's level.</summary>
    public string Bus { get; set; } = "";

    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>Held within 0 to 1. What is heard glides after it, so a fade in coarse steps sounds even.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Blend.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is { IsPaused: false, IsFinished: false };

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _voice = new StreamVoice(Clip, Loop, AudioOutput.BusNamed(Bus)) { Volume = Volume };
        AudioOutput.Add(_voice);
    }

    public void Pause() => _voice?.IsPaused = true;

    /// <summary>Goes on from where it was paused, or begins if there is nothing to go on with.</summary>
    public void Resume()
    {
        if (_voice is { IsFinished: false })
            _voice.IsPaused = false;
        else
            Play();
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
