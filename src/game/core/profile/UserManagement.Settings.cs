/*
 * Stores the player's choices in the record and saves after each change. Muting takes two steps:
 * the hub is given the new level, then the decibels read from the mixer are recorded together with
 * the flag. The hub therefore has to come first.
 */
namespace Quirkvat.Managers;

// Controls, sound, consent and sign-in.
public sealed partial class UserManagement
{
    public void SaveControl1(TouchControlType touchControlType)
    {
        UserData.Control1 = touchControlType;
        SaveToDisk();
    }

    public void SaveControl1Position(TouchControlPosition touchControlPosition)
    {
        UserData.TouchControlPosition = touchControlPosition;
        SaveToDisk();
    }

    public void SetMusicMuted(bool muted)
    {
        // Unmuting returns to the level that the hub holds in musicVolumeLevel. Without a hub only
        // the record changes.
        if (Hub.Optional(GameSystem._instance) is { } hub)
            hub.SetMusicVolumeLevel(muted ? Catalogue.VolumeMuted : hub.musicVolumeLevel);
        SaveVolumeMusic(muted);
    }

    public void SetFxMuted(bool muted)
    {
        if (Hub.Optional(GameSystem._instance) is { } hub)
            hub.SetFxVolumeLevel(muted ? Catalogue.VolumeMuted : hub.fxVolumeLevel);
        SaveVolumeFx(muted);
    }

    /// <summary>
    /// Takes the level from the mixer, not from the caller, so set the mixer before calling this.
    /// </summary>
    public void SaveVolumeMusic(bool muted)
    {
        (UserData.MusicVolume, UserData.MusicMuted) = (MixerLevel(GameSystem.MusicVolume), muted);
        SaveToDisk();
    }

    public void SaveVolumeFx(bool muted)
    {
        (UserData.SoundEffectsVolume, UserData.FxMuted) = (MixerLevel(GameSystem.FxVolume), muted);
        SaveToDisk();
    }

    /// <summary>Records the player's consent, and goes on to the title screen.</summary>
    public void AcceptTermsAndPolicy()
    {
        Hub.Overlays?.SetSplashEnabled(true);
        UserData.TermsAccepted = true;
        // Consent is written before the navigation starts, so it does not depend on the next
        // scene.
        SaveToDisk();
        SceneManagement.Instance.NavigateToScene(SceneNames.Main, LoadMode.Single);
    }

    public void Login(bool loggedIn, string? providerId)
    {
        (UserData.LoggedIn, UserData.ProviderId) = (loggedIn, providerId);
        SaveToDisk();
        Log.Message($"User Logged in ({loggedIn})");
    }

    private static float MixerLevel(string parameter) => GameSystem._instance?.audioMixer.GetDecibels(parameter) ?? 0;
}
