namespace Quirkvat.UI;

/// <summary>Shows the gift button while coins wait for the player in the cloud.</summary>
public sealed class GiftController : Component
{
    public required Button giftButton;

    /// <summary>The title's animation calls <see cref="ActivateGift"/>, so the start does not.</summary>
    public bool enablePromo;

    private CoinsGift? _gift;

    public void ActivateGift()
    {
        if (GameSystem._instance?.gift is not { coins: > 0 } gift)
            return;
        _gift = gift;
        giftButton.Owner.Active = true;
    }

    public void OpenGift()
    {
        if (_gift is not { redeemed: false } || GameSystem._instance is not { } hub)
            return;
        hub.GiftCoins(hub.user?.UserId);
        _gift = null;
        giftButton.Owner.Active = false;
    }

    protected override void OnStart()
    {
        giftButton.Clicked += OpenGift;
        if (!enablePromo)
            ActivateGift();
    }
}
