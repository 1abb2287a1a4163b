namespace Quirkvat.UI;

/// <summary>Shows the gift button while coins wait for the player in the cloud.</summary>
public sealed class GiftController : Component
{
    public required Button giftButton;

    /// <summary>The title's animation calls <see cref="ActivateGift"/>, so the start does not.</summary>
    public bool enablePromo;

    private bool _activated;

    /// <summary>From now on the button is there whenever a gift is: the answer about it may be still on its way.</summary>
    public void ActivateGift() => _activated = true;

    public void OpenGift()
    {
        if (GameSystem._instance is { UnopenedGift: not null } hub)
            hub.GiftCoins(hub.user?.UserId);
    }

    protected override void OnStart()
    {
        giftButton.Clicked += OpenGift;
        if (!enablePromo)
            ActivateGift();
    }

    protected override void OnFrame() =>
        giftButton.Owner.Active = _activated && GameSystem._instance?.UnopenedGift is not null;
}
