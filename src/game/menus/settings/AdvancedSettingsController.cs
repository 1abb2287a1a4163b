namespace Quirkvat.UI;

/// <summary>The popup with what a player rarely needs.</summary>
public sealed class AdvancedSettingsController : PopupController
{
    public required MenuButton closeButton;
    public required Toggle fullScreen;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton);

    // The window can also be switched from outside the game.
    protected override void OnFrame() => fullScreen.SetValue(Device.FullScreen);
}
