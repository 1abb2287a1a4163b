namespace Quirkvat;

// Telling the player what a service has answered. A slow answer can find them anywhere.
public partial class GameSystem
{
    // What the redemption popup announces.
    public RedeemType redeemType;
    public int giftCoinBalance;
    public int giftHeartBalance;

    // Behind an overlay a popup would come and go unseen, and over a level in play it would keep the player from pausing.
    private bool PlayerIsBusy =>
        loadingController.IsRaised || Stage.IsChanging || Stage.FrontScene?.Name == SceneNames.Menu;

    /// <summary>Opens a popup as soon as the player can attend to it.</summary>
    public void Announce(string popup) => Run(OpenWhenFree(popup));

    /// <summary>The same for the redemption popup.</summary>
    public void Announce(RedeemType granted, int coins = 0) =>
        Run(OpenWhenFree(SceneNames.CoinRedemptionSuccess, () => (redeemType, giftCoinBalance) = (granted, coins)));

    private Routine OpenWhenFree(string popup, Action? prepare = null)
    {
        while (PlayerIsBusy)
            yield return Wait.NextFrame;
        prepare?.Invoke();
        SceneManagement.Instance.OpenOnTop(popup);
    }
}
