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

    // Silently: the handler of "on" would put the mixer back to its first level, and undo the slider.
    private static void Show(Toggle on, Toggle off, bool muted)
    {
        on.SetValue(!muted);
        off.SetValue(muted);
    }
}
