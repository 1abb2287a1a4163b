/*
 * Checks reads and writes of JSON records by path, from one or two devices signed in as the same
 * player. The base class launches the devices on one shared file and clock; a request is answered
 * only when that clock runs, which Await and ErrorOf do for half a second. Requests started
 * without Await therefore overlap, and the tests use this to set up races.
 */
namespace Quirkvat.Services.Tests;

public sealed class DatabaseTests : ServicesTest
{
    [Fact]
    public void Another_device_reads_what_was_written_byte_for_byte()
    {
        var (first, second) = (LaunchSignedIn(), LaunchSignedIn("second"));
        // The text is picked to change if it were parsed and written anew: a literal é beside an
        // escaped one, the trailing zero of 1.50, and b ahead of a.
        const string record = """{"Z":"12:00+01:00 é\u00e9","Coins":5,"Levels":[{"b":1.50,"a":2}]}""";
        Assert.Null(Await(CloudCopy(second).GetJson()).Result);

        // Nothing awaits this write itself; awaiting the read below pumps both devices.
        CloudCopy(first).SetRawJson(record);
        Assert.Equal(record, Await(CloudCopy(second).GetJson()).Result);

        // A child write patches the stored text: Coins changes in its place, new keys join at the
        // end, and the rest keeps its spelling.
        CloudCopy(first).Child("Coins").SetValue(70);
        CloudCopy(first).Child("Unlocked").SetValue([3, 1]);
        CloudCopy(first).Child("Gift80").SetValue(true);
        Assert.Equal(
            """{"Z":"12:00+01:00 é\u00e9","Coins":70,"Levels":[{"b":1.50,"a":2}],"Unlocked":[3,1],"Gift80":true}""",
            Await(CloudCopy(second).GetJson()).Result
        );
        Assert.Equal("70", Await(CloudCopy(second).Child("Coins").GetJson()).Result);

        // A write of the whole record replaces it, so the added Gift80 disappears.
        CloudCopy(second).SetRawJson(record);
        Assert.Null(Await(CloudCopy(first).Child("Gift80").GetJson()).Result);
    }

    [Fact]
    public void A_read_on_its_way_does_not_bring_back_coins_spent_meanwhile()
    {
        var device = LaunchSignedIn();
        device.BackOffice.WriteCloudCopy("""{"Coins":50}""");

        // The read starts at 50 coins, but its answer must hold the 40 written before the clock
        // moved.
        var read = CloudCopy(device).GetJson();
        CloudCopy(device).Child("Coins").SetValue(40);

        Assert.Equal("""{"Coins":40}""", Await(read).Result);
    }

    [Theory]
    [InlineData(ErrorCode.PermissionDenied)]
    [InlineData(ErrorCode.PermissionDenied, "Users")]
    [InlineData(ErrorCode.PermissionDenied, "Users", "other")]
    [InlineData(ErrorCode.PermissionDenied, "CoinGifts", "other", "me")]
    [InlineData(ErrorCode.PermissionDenied, "Elsewhere", "me")]
    [InlineData(ErrorCode.InvalidArgument, "Users", "me", "..", "other")]
    [InlineData(ErrorCode.InvalidArgument, "Users", "me", "a/b")]
    [InlineData(ErrorCode.InvalidArgument, "Users", "me", "")]
    public void A_user_reaches_only_their_own_paths(ErrorCode expected, params string[] segments)
    {
        var device = LaunchSignedIn();
        // Only "me" becomes the player's id. It grants access as second segment of a known
        // collection; malformed segments fail even beneath it.
        var path = Array.ConvertAll(segments, segment => segment == "me" ? BackOffice.PlayerUserId : segment);

        Assert.Equal(expected, ErrorOf(device.Database.Read(path)));
        Assert.Equal(expected, ErrorOf(device.Database.Write(path, "1")));
        Assert.Equal(0L, Sql("SELECT count(*) FROM records"));
    }

    [Fact]
    public void Signing_out_closes_the_way_even_for_a_read_that_has_begun()
    {
        var device = LaunchSignedIn();
        var read = CloudCopy(device).GetJson();

        device.Authentication.SignOut();

        Assert.Equal(ErrorCode.PermissionDenied, ErrorOf(read));
        Assert.Equal(ErrorCode.PermissionDenied, ErrorOf(CloudCopy(device).SetValue(1)));
    }

    [Fact]
    public void Broken_json_is_not_accepted_and_a_broken_record_is_not_patched()
    {
        var device = LaunchSignedIn();
        device.BackOffice.WriteCloudCopy("{broken");

        Assert.Equal(ErrorCode.Failed, ErrorOf(CloudCopy(device).SetRawJson("[1,")));
        // Patching needs a record that parses, whereas GetJson hands back even broken text
        // unchanged.
        Assert.Equal(ErrorCode.Failed, ErrorOf(CloudCopy(device).Child("Coins").SetValue(1)));
        Assert.Equal("{broken", Await(CloudCopy(device).GetJson()).Result);
    }

    [Fact]
    public void Only_one_of_two_devices_can_mark_the_operators_gift()
    {
        var (first, second) = (LaunchSignedIn(), LaunchSignedIn("second"));
        // Wrapping in json() makes false and true JSON booleans instead of strings.
        Sql(
            """INSERT OR REPLACE INTO records SELECT 'CoinGifts', user_id, json_object('coins', 100, 'redeemed', json('false'), 'sent', json('true'), 'shortLink', '') FROM accounts WHERE email IS NULL"""
        );
        var gift = Await(CloudCopy(first, "CoinGifts").GetJson()).Result!;
        Assert.Equal("""{"coins":100,"redeemed":false,"sent":true,"shortLink":""}""", gift);
        var marked = gift.Replace("false", "true");

        // Both start from the same expected text. The first write changes it, so the second no
        // longer matches and gets Conflict.
        var winner = CloudCopy(first, "CoinGifts").SetRawJsonIfUnchanged(gift, marked);
        var loser = CloudCopy(second, "CoinGifts").SetRawJsonIfUnchanged(gift, marked);

        Assert.Equal(ErrorCode.Conflict, ErrorOf(loser));
        // ErrorOf above has already run the clock, so Await would reject this finished request.
        Assert.True(winner.Succeeded);
        Assert.Equal(marked, second.BackOffice.ReadCoinGift());

        first.BackOffice.LeaveCoinGift(100);
        Assert.Equal(gift, Await(CloudCopy(second, "CoinGifts").GetJson()).Result);
    }
}
