namespace Quirkvat.Managers;

// The cloud copy. Without a signed-in user none of this does anything, and the game runs on the local record.
public sealed partial class UserManagement
{
    private string? _synchronisedUserId;
    private bool _valuesHeldBack;

    private static FirebaseUser? CloudUser => GameSystem._instance is { auth: not null } hub ? hub.user : null;

    /// <summary>Reads the cloud copy, merges it into the record and writes the result back.</summary>
    public void SyncToCloud(bool checkWipeData = false)
    {
        EndDataSaving();
        if (CloudUser is not { } user)
        {
            AnalyticsManager.Instance.Unauthenticated();
            return;
        }

        Log.Message($"Syncing Data: {user.UserId}");
        CloudCopyOf(user).GetJson().Then(read => OnCloudCopyRead(user, read));
        ReportAllDataToLeaderBoard();
        GetCoinGift();
    }

    public UserDataSerialized ConvertToSerializedUserData() =>
        new()
        {
            Levels = UserData.Levels,
            UnlockedLevels = UserData.UnlockedLevels,
            UnlockedWorlds = UserData.UnlockedWorlds,
            Coins = UserData.Coins,
            Plays = UserData.Plays,
            TermsAccepted = UserData.TermsAccepted,
            CreateTime = CloudJson.FormatDate(UserData.CreateTime),
            LastUpdate = CloudJson.FormatDate(UserData.LastUpdate),
            Badges = UserData.Badges ?? [],
            Gift80 = UserData.Gift80,
        };

    /// <summary>Records that the welcome gift has been granted.</summary>
    public void SyncGiftToCloud()
    {
        UserData.Gift80 = true;
        SaveToDisk();
        CloudValue(nameof(UserDataSerialized.Gift80))?.SetValue(true);
    }

    /// <summary>Looks for a gift that waits for the player, and leaves it with the hub.</summary>
    public void GetCoinGift()
    {
        if (CloudUser is not { } user || GameSystem._instance is not { } hub)
            return;

        Log.Message($"Checking for Coin Gifts: {user.UserId}");
        hub.CoinGiftUnder(user.UserId)!
            .GetJson()
            .Then(read =>
            {
                // A gift that is about to be credited reads as redeemed, and must not be dropped for that.
                if (!read.Succeeded || hub.updateCoins)
                    return;
                hub.gift = null;
                if (read.Result is not { } json)
                    return;
                Log.Message("Record Found");
                if (CloudJson.Read<CoinsGift>(json) is { redeemed: false } gift)
                    hub.gift = gift;
            });
    }

    private static DatabaseReference CloudCopyOf(FirebaseUser user) =>
        Online.Services.Database.RootReference.Child("Users").Child(user.UserId);

    private static void EndDataSaving() => GameSystem._instance?.dataSaving = false;

    private void OnCloudCopyRead(FirebaseUser user, Request<string?> read)
    {
        EndDataSaving();
        if (!read.Succeeded)
        {
            Log.Message($"Faulted{read.Error}");
            return;
        }

        Log.Message(read.Result is null ? "NOT Found" : "Record Found");
        if (read.Result is null || TryMerge(read.Result))
            SaveUserData(user);
    }

    private bool TryMerge(string json)
    {
        if (CloudJson.Read<UserDataSerialized>(json) is not { } cloud)
            return false;
        try
        {
            UserData.Merge(UserData, cloud);
        }
        catch (FormatException)
        {
            Log.Error("The cloud copy has no readable creation time, and was not merged.");
            return false;
        }
        MenuButton.RefreshProgress();
        return true;
    }

    private void SaveUserData(FirebaseUser user)
    {
        string json = CloudJson.Write(ConvertToSerializedUserData());
        _valuesHeldBack = false;
        Log.Message($"Object to Save: {json}");
        CloudCopyOf(user).SetRawJson(json).Then(write => OnCloudCopyWritten(user, write));
        ReportTopScore();
    }

    private void OnCloudCopyWritten(FirebaseUser user, Request write)
    {
        if (!write.Succeeded)
        {
            Log.Message($"Error saving Object: {write.Error}");
            return;
        }

        Log.Message("Object should have saved");
        _synchronisedUserId = user.UserId;
        SaveToDisk();
        if (_valuesHeldBack)
            SaveUserData(user);
    }

    private void SyncCoinsToCloud(int coins) => CloudValue(nameof(UserDataSerialized.Coins))?.SetValue(coins);

    private void SyncUnlockedLevelsToCloud(List<int> levels) =>
        CloudValue(nameof(UserDataSerialized.UnlockedLevels))?.SetValue(levels);

    private void SyncUnlockedWorldsToCloud(List<int> worlds) =>
        CloudValue(nameof(UserDataSerialized.UnlockedWorlds))?.SetValue(worlds);

    /// <summary>
    /// Where to write one value, or null to hold it back for the next whole write. Before the first of those it could
    /// replace a larger balance, or leave a stub that no merge accepts.
    /// </summary>
    private DatabaseReference? CloudValue(string key)
    {
        if (CloudUser is { } user && user.UserId == _synchronisedUserId)
            return CloudCopyOf(user).Child(key);
        _valuesHeldBack = true;
        return null;
    }
}
