namespace Quirkvat;

// Coin gifts. One is credited only after the database has taken its redeemed mark, so it can never pay twice.
public partial class GameSystem
{
    /// <summary>The gift that waits for the player, or that is about to be credited.</summary>
    public CoinsGift? gift;

    /// <summary>Request: credit <see cref="gift"/>.</summary>
    public bool updateCoins;

    /// <summary>Request: tell the player that a redemption failed.</summary>
    public bool invalidCoins;

    private bool _redeeming;

    /// <summary>The gift that the player can open now, if there is one.</summary>
    public CoinsGift? UnopenedGift =>
        !_redeeming && !invalidCoins && gift is { coins: > 0, redeemed: false } ? gift : null;

    /// <summary>Redeems the gift stored under a code. While one redemption is under way, another is ignored.</summary>
    public void GiftCoins(string? code)
    {
        if (_redeeming)
            return;
        Log.Message("Querying Firebase Database");
        if (string.IsNullOrEmpty(code) || CoinGiftUnder(code) is not { } place)
        {
            invalidCoins = true;
            return;
        }

        _redeeming = true;
        place.GetJson().Then(read => MarkRedeemed(place, read.Succeeded ? read.Result : null));
    }

    public void NotifyCoinGiftSuccessful(CoinsGift? redeemed)
    {
        if (redeemed is null)
        {
            NotifyCoinGiftFailure();
            return;
        }

        int coins = UserManagement.ToCount(redeemed.coins);
        UserManagement.Instance.AddCoins(coins, CoinAction.Gift);
        Log.Message($"Added {coins} Coins");
        gift = null;
        Announce(RedeemType.Coins, coins);
        ScreenNavigation.UpdateCoinStatus();
    }

    public void NotifyCoinGiftFailure()
    {
        (giftCoinBalance, gift) = (0, null);
        Announce(SceneNames.CoinRedemptionFailure);
    }

    internal DatabaseReference? CoinGiftUnder(string code) => databaseReference?.Child("CoinGifts").Child(code);

    private void MarkRedeemed(DatabaseReference place, string? json)
    {
        if (json is null || CloudJson.Read<CoinsGift>(json) is not { redeemed: false } found)
        {
            EndRedemption(null);
            return;
        }

        found.redeemed = true;
        place
            .SetRawJsonIfUnchanged(json, CloudJson.Write(found))
            .Then(write => EndRedemption(write.Succeeded ? found : null));
    }

    private void EndRedemption(CoinsGift? redeemed)
    {
        _redeeming = false;
        if (redeemed is null)
            invalidCoins = true;
        else
            (gift, updateCoins) = (redeemed, true);
    }

    private void HandleGiftRequests()
    {
        if (Take(ref updateCoins))
            NotifyCoinGiftSuccessful(gift);
        if (Take(ref invalidCoins))
            NotifyCoinGiftFailure();
    }
}
