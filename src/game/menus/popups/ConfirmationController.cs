namespace Quirkvat.UI;

/// <summary>A question about losing a life or quitting the game.</summary>
public sealed class ConfirmationController : PopupController
{
    public ScreenNavigation? closeButton;
    public ScreenNavigation? cancelButton;
    public ScreenNavigation? okButton;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton, cancelButton, okButton);
}
