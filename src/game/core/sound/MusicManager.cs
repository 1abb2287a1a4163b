namespace Quirkvat.Managers;

/// <summary>
/// The title track and the level's track. Both keep playing, and screens fade between them in steps of real time:
/// one fade in and one fade out at a time, while the others wait their turn.
/// </summary>
public sealed class MusicManager : Component
{
    private const float TurnPollSeconds = 0.1f;

    public AudioSource? titleAudio;
    public AudioSource? gameAudio;

    public bool crossFadingIn;
    public bool crossFadingOut;
    public bool fadingIn;
    public bool fadingOut;

    public void ChangeGameAudioClip(AudioClip? clip)
    {
        gameAudio?.Clip = clip;
        gameAudio?.Play();
    }

    public void Pause(GameAudioType type) => Track(type)?.Pause();

    public void Resume(GameAudioType type) => Track(type)?.Resume();

    /// <summary>Fades by <paramref name="fadeInterval"/> every <paramref name="fadeWait"/> seconds, or sets the volume.</summary>
    public void AdjustVolume(GameAudioType type, FadeType fade, float fadeInterval, float fadeWait, float setVolume)
    {
        if (fade == FadeType.Up)
            CrankUpAudio(type, fadeInterval, fadeWait);
        else if (fade == FadeType.Down)
            CrankDownAudio(type, fadeInterval, fadeWait);
        else
            Track(type)?.Volume = setVolume;
    }

    public void CrossFadeVolume(
        GameAudioType fadeIn,
        GameAudioType fadeOut,
        float inFadeInterval,
        float inFadeWait,
        float outFadeInterval,
        float outFadeWait
    ) => Run(CrankFadeAudio(fadeIn, fadeOut, inFadeInterval, inFadeWait, outFadeInterval, outFadeWait));

    public Routine CrankFadeAudio(
        GameAudioType fadeIn,
        GameAudioType fadeOut,
        float inFadeInterval,
        float inFadeWait,
        float outFadeInterval,
        float outFadeWait
    )
    {
        while (crossFadingIn || crossFadingOut || fadingIn || fadingOut)
            yield return Wait.RealSeconds(TurnPollSeconds);

        // The song already plays alone: fading it in again would cut it to silence first.
        if (Track(fadeIn) is { Volume: >= 1 } && Track(fadeOut) is null or { Volume: <= 0 })
            yield break;
        crossFadingIn = crossFadingOut = true;
        CrankUpAudio(fadeIn, inFadeInterval, inFadeWait);
        CrankDownAudio(fadeOut, outFadeInterval, outFadeWait);
    }

    /// <summary>Fades in from silence, however loud the track was.</summary>
    public void CrankUpAudio(GameAudioType type, float fadeInterval, float fadeWait) =>
        Run(FadeInMusic(Track(type), fadeInterval, fadeWait));

    public void CrankDownAudio(GameAudioType type, float fadeInterval, float fadeWait) =>
        Run(FadeOutMusic(Track(type), fadeInterval, fadeWait));

    private AudioSource? Track(GameAudioType type) => type == GameAudioType.Title ? titleAudio : gameAudio;

    private Routine FadeInMusic(AudioSource? track, float fadeInterval, float fadeWait)
    {
        while (fadingIn)
            yield return Wait.RealSeconds(TurnPollSeconds);
        fadingIn = true;
        track?.Volume = 0;
        while (track is { Volume: < 1 })
        {
            track.Volume += fadeInterval;
            yield return Wait.RealSeconds(fadeWait);
        }
        crossFadingIn = fadingIn = false;
    }

    private Routine FadeOutMusic(AudioSource? track, float fadeInterval, float fadeWait)
    {
        while (fadingOut)
            yield return Wait.RealSeconds(TurnPollSeconds);
        fadingOut = true;
        while (track is { Volume: > 0 })
        {
            track.Volume -= fadeInterval;
            yield return Wait.RealSeconds(fadeWait);
        }
        crossFadingOut = fadingOut = false;
    }
}
