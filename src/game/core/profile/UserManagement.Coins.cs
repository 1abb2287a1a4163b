/*
 * Keeps the coin balance and the play counter in the record, and reports coin movements to the
 * games service. Adding and deducting both go through SetCoins, which clamps the balance, saves it
 * and then offers it to the cloud. The event follows only after that.
 */
namespace Quirkvat.Managers;

public sealed partial class UserManagement
{
    public int GetCoins() => UserData.Coins;

    public void AddCoins(int coins, CoinAction action)
    {
        // The sum is made in long, so a balance near int.MaxValue stops there instead of wrapping
        // to a negative one.
        SetCoins((long)UserData.Coins + coins);
        if (action == CoinAction.Earned)
            ReportEvent(GameSettings.Current.Games.EarnedCoinsEvent, coins);
        else if (action == CoinAction.Purchased)
            ReportEvent(GameSettings.Current.Games.PurchasedCoinsEvent, coins);
    }

    /// <summary>Takes what there is, if that is less.</summary>
    public void DeductCoins(int coins)
    {
        // With 30 coins, deducting 50 gives -20, which ToCount raises to 0.
        SetCoins((long)UserData.Coins - coins);
        ReportEvent(GameSettings.Current.Games.UsedCoinsEvent, coins);
    }

    public void AddPlays(int numberOfPlays, int level)
    {
        UserData.Plays = ToCount((long)UserData.Plays + numberOfPlays);
        UserData.LastLevelPlayed = level;
        SaveToDisk();
    }

    public void SetUserDataDirty()
    {
        UserData.Dirty = true;
        SaveToDisk();
    }

    /// <summary>The nearest amount that a counter of the record can hold.</summary>
    internal static int ToCount(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    private void SetCoins(long balance)
    {
        UserData.Coins = ToCount(balance);
        SetUserDataDirty();
        SyncCoinsToCloud(UserData.Coins);
    }

    private void ReportEvent(string eventId, int amount)
    {
        if (Authenticated)
            Online.Services.Games.IncrementEvent(eventId, amount);
        else
            Hub.Skip();
    }
}
