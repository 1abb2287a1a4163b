namespace Quirkvat.UI;

public sealed class StartMenuController : PopupController
{
    /// <summary>The button that leaves the popup.</summary>
    public MenuButton? quitButton;

    public override void CloseAnimationFinished() => HandShake.Release(quitButton);
}
