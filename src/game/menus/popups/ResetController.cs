namespace Quirkvat.UI;

/// <summary>The question before the saved game is cleared.</summary>
public sealed class ResetController : PopupController
{
    public ScreenNavigation? closeButton;
    public ScreenNavigation? okButton;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton, okButton);
}
