namespace Quirkvat.UI;

/// <summary>Sets the sound switches of the settings from the player's record.</summary>
public sealed class SoundController : Component
{
    public required Toggle musicOn;
    public required Toggle musicOff;
    public required Toggle fxOn;
    public required Toggle fxOff;

    protected override void OnStart()
    {
        var record = UserManagement.Instance.UserData;
        Show(musicOn, musicOff, record.MusicMuted);
        Show(fxOn, fxOff, record.FxMuted);
    }

    // The flag is read once: each toggle's handler may write it again.
    private static void Show(Toggle on, Toggle off, bool muted) => (on.IsOn, off.IsOn) = (!muted, muted);
}
