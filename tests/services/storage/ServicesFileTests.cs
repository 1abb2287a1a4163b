/*
 * Checks how the services cope with a services file that is damaged, unreachable, altered during
 * play or of an earlier version. An unusable file turns them off at launch: requests end in
 * Unavailable and the file is not touched. Trouble after a good launch fails only the requests it
 * concerns, and a first-version file is upgraded when opened.
 */
namespace Quirkvat.Services.Tests;

public sealed class ServicesFileTests : ServicesTest
{
    [Theory]
    [InlineData("noise")]
    [InlineData("cut short")]
    [InlineData("a page wiped")]
    [InlineData("another version")]
    public void A_damaged_file_turns_every_service_off_and_is_left_as_it_is(string damage)
    {
        // Makes a filled, valid file and closes it, so its bytes can be read and replaced.
        LaunchSignedIn().Dispose();
        if (damage == "another version")
            Sql("PRAGMA user_version = 99");
        var bytes = File.ReadAllBytes(Options.FilePath);
        if (damage == "noise")
            new Random(1).NextBytes(bytes);
        else if (damage == "cut short")
            bytes = bytes[..(bytes.Length / 2)];
        else if (damage == "a page wiped")
            Array.Fill(bytes, (byte)0xFF, bytes.Length - 4096, 4096);
        File.WriteAllBytes(Options.FilePath, bytes);

        var device = Launch();
        // These calls hand back no answer to check; with the services off they must simply not
        // throw.
        device.Analytics.SetCollectionEnabled(true);
        device.Analytics.LogEvent("lost");
        device.RatingPrompt.MarkShown();
        device.Games.SignOut();
        Request[] requests =
        [
            device.Games.SignIn(silent: false),
            device.Games.ReportScore("top", 1),
            device.Authentication.SignIn(Credential.FromEmail("a@example.org", "b")),
            CloudCopy(device).GetJson(),
            CloudCopy(device).SetValue(1),
            device.Messaging.RequestPermission(),
            device.Review.RequestReviewFlow(),
            device.Ads.Initialize(default),
            device.Purchases.Buy(ProductIds.NoAds),
        ];

        // Awaiting this one request pumps the device, which answers those in the array as well;
        // their errors can then be read directly.
        Assert.Equal(DependencyStatus.UnavailableOther, Await(device.CheckDependencies()).Result);
        Assert.All(requests, request => Assert.Equal(ErrorCode.Unavailable, request.Error?.Code));
        Assert.False(device.Ads.IsLoaded(AdKind.Rewarded));
        Assert.Contains(Options.FilePath, device.Problem);
        device.Dispose();
        Assert.Equal(bytes, File.ReadAllBytes(Options.FilePath));
    }

    [Fact]
    public void A_path_that_cannot_be_a_file_turns_the_services_off()
    {
        // The "shared" folder does not exist before the first launch, so a file can take its name
        // and block its creation.
        File.WriteAllText(Path.GetDirectoryName(Options.FilePath)!, "a file in the folder's place");

        Assert.Equal(DependencyStatus.UnavailableOther, Await(Launch().CheckDependencies()).Result);
    }

    [Fact]
    public void Trouble_with_the_file_in_mid_game_fails_the_request_only()
    {
        var device = LaunchSignedIn();
        // Games keeps its data elsewhere, so scores still work, and the error is Failed, not
        // Unavailable.
        Sql("DROP TABLE records");

        Assert.Equal(ErrorCode.Failed, ErrorOf(CloudCopy(device).SetValue(1)));
        Assert.Null(ErrorOf(device.Games.ReportScore("top", 1)));
    }

    [Fact]
    public void A_file_of_the_first_version_keeps_its_purchases_as_delivered_and_takes_new_ones()
    {
        var old = Launch();
        Await(old.Purchases.Buy(ProductIds.NoAds));
        old.Dispose();
        // Turns a current file into a first-version one: the purchases table loses its later
        // columns, and the version number goes back to 1 so that the next launch upgrades it.
        Sql(
            """
            DROP TABLE purchases;
            CREATE TABLE purchases (product_id TEXT NOT NULL, device TEXT NOT NULL, bought_at INTEGER NOT NULL) STRICT;
            INSERT INTO purchases VALUES ('com.mobrelworks.quirkvat.noads_during_gameplay', 'first', 1),
                ('com.mobrelworks.quirkvat.25_coins', 'first', 2);
            PRAGMA user_version = 1;
            """
        );

        var device = Launch();
        Assert.Equal(ProductIds.NoAds, Assert.Single(Await(device.Purchases.Restore()).Result).Id);
        Assert.Empty(Await(device.Purchases.Undelivered()).Result);
        // The old row satisfies this without a new purchase, so the final list has just one entry
        // more than the two inserted. Its receipt must still differ from that of the new coins.
        var owned = Await(device.Purchases.Buy(ProductIds.NoAds)).Result;
        var coins = Await(device.Purchases.Buy(ProductIds.Coins25)).Result;
        Assert.Equal([coins], Await(device.Purchases.Undelivered()).Result);
        Assert.NotEqual(owned.Receipt, coins.Receipt);
        Assert.Equal(2L, Sql("PRAGMA user_version"));
        Assert.Equal([ProductIds.NoAds, ProductIds.Coins25, ProductIds.Coins25], device.BackOffice.ReadPurchases());
    }
}
