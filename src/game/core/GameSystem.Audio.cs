/*
 * Plays sampler notes and sets the mixer's music and effects levels. Single notes go straight to
 * soundEffects, while looping ones first ask soundEffectsLoop whether the note is on. OnStart
 * calls SetVolumeLevels before PlayTitleMusic, so the saved mute settings are handed over before
 * the title music is started.
 */
namespace Quirkvat;

// The mixer and the samplers. Effects are played through the sound manager.
public partial class GameSystem
{
    public const string MusicVolume = "MusicVolume";
    public const string FxVolume = "FxVolume";

    public required AudioMixer audioMixer;
    public required Sampler soundEffects;
    public required Sampler soundEffectsLoop;
    public AudioSource? music;

    // The mixer's levels while not muted, in decibels.
    public int musicVolumeLevel;
    public int fxVolumeLevel;

    public bool musicStarted;

    public void PlayNote(int note, float velocity) => soundEffects.NoteOn(note, velocity);

    public void StopNote(int note) => soundEffects.NoteOff(note);

    public void PlayNoteLoopOn(int note, float velocity)
    {
        // A note that is already on is left alone, so a caller can repeat this in every frame
        // without striking the loop again.
        if (!soundEffectsLoop.IsNoteOn(note))
            soundEffectsLoop.NoteOn(note, velocity);
    }

    public void PlayNoteLoopOff(int note)
    {
        if (soundEffectsLoop.IsNoteOn(note))
            soundEffectsLoop.NoteOff(note);
    }

    public void AllLoopNotesOff() => soundEffectsLoop.AllNotesOff();

    public void SetMusicVolumeLevel(float decibels) => audioMixer.SetDecibels(MusicVolume, decibels);

    public void SetFxVolumeLevel(float decibels) => audioMixer.SetDecibels(FxVolume, decibels);

    /// <summary>Mutes what the player had muted.</summary>
    public void SetVolumeLevels()
    {
        var profile = UserManagement.Instance;
        profile.SetMusicMuted(profile.UserData.MusicMuted);
        profile.SetFxMuted(profile.UserData.FxMuted);
    }

    public void PlayTitleMusic()
    {
        // While musicStarted is set, another call leaves the music as it is.
        if (!musicStarted)
            musicManager.AdjustVolume(GameAudioType.Title, FadeType.Up, 0.25f, 0.25f, 1);
        musicStarted = true;
    }
}
