namespace Quirkvat.UI;

/// <summary>The popup that answers a price above the player's balance.</summary>
public sealed class NoCoinsController : PopupController
{
    public MenuButton? closeButton;
    public MenuButton? goToStoreButton;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton, goToStoreButton);
}
