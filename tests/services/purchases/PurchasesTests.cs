/*
 * Follows purchases from the click through charging and restoring to confirmed delivery. HeldPages
 * lets a test act while the purchase page is open; other launches use UnattendedPages, where
 * buying goes through without a test's answer. Restore concerns lasting products, Undelivered what
 * has been paid for but not confirmed, and BackOffice shows what the store recorded.
 */
namespace Quirkvat.Services.Tests;

public sealed class PurchasesTests : ServicesTest
{
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, false, ErrorCode.Canceled)]
    [InlineData(true, true, ErrorCode.Offline)]
    public void A_purchase_is_charged_once_when_the_player_buys_whatever_is_clicked_twice(
        bool buy,
        bool offline,
        ErrorCode? expected
    )
    {
        var pages = new HeldPages();
        var device = Launch(pages: pages);

        var purchase = device.Purchases.Buy(ProductIds.Coins125);
        // The second click comes before the page is up; ErrorOf then pumps, which opens the page
        // for the first.
        Assert.Equal(ErrorCode.Busy, ErrorOf(device.Purchases.Buy(ProductIds.Coins125)));
        // The connection drops only while the page is open, so agreeing then ends in Offline with
        // no charge.
        device.Conditions.Offline = offline;
        pages.Close(buy);
        pages.Close(buy);
        // The page is closed, but the purchase is unanswered until the next pump, so the shop is
        // still busy. This call's pumping then completes it.
        Assert.Equal(ErrorCode.Busy, ErrorOf(device.Purchases.Buy(ProductIds.Coins125)));

        Assert.True(purchase.IsDone);
        Assert.Equal(expected, purchase.Error?.Code);
        Assert.Equal(ProductIds.Coins125, Assert.IsType<Product>(Assert.Single(pages.Shown)).Id);
        Assert.Equal(expected is null ? 1 : 0, device.BackOffice.ReadPurchases().Count);
        Assert.Equal(
            device.BackOffice.ReadPurchases(),
            device.BackOffice.ReadUndeliveredPurchases().Select(undelivered => undelivered.Product.Id)
        );
    }

    [Fact]
    public void No_ads_is_sold_once_and_restored_on_a_new_device_but_coins_are_not()
    {
        var first = Launch();
        Assert.Empty(Await(first.Purchases.Restore()).Result);
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(first.Purchases.Buy("unknown")));
        string[] bought = [ProductIds.Coins25, ProductIds.Coins25, ProductIds.NoAds];
        Assert.All(bought, id => Assert.Equal(id, Await(first.Purchases.Buy(id)).Result.Product.Id));
        first.Dispose();

        // Nobody closes these held pages, so buying the owned product below can succeed only
        // without asking the player. The unchanged purchase list shows that it is not charged
        // again.
        var second = Launch("second", new HeldPages());

        Assert.Equal(ProductIds.NoAds, Assert.Single(Await(second.Purchases.Restore()).Result).Id);
        Assert.Null(ErrorOf(second.Purchases.Buy(ProductIds.NoAds)));
        Assert.Equal(bought, second.BackOffice.ReadPurchases());
    }

    [Fact]
    public void A_purchase_waits_for_its_buyer_on_its_device_until_it_is_confirmed()
    {
        var first = Launch();
        // Bought with nobody signed in, so it belongs to the device alone; the next one belongs to
        // the signed-in player.
        var unsigned = Await(first.Purchases.Buy(ProductIds.Coins25)).Result;
        first.Dispose();
        first = LaunchSignedIn();
        var signed = Await(first.Purchases.Buy(ProductIds.Coins125)).Result;
        Assert.NotEqual(unsigned.Receipt, signed.Receipt);

        // Nobody is signed in at a start; the signed-in player's purchase waits for their sign-in.
        first.Dispose();
        first = Launch();
        Assert.Equal([unsigned], Await(first.Purchases.Undelivered()).Result);
        Assert.Empty(Await(Launch("second").Purchases.Undelivered()).Result);
        first.Dispose();
        first = LaunchSignedIn();
        Assert.Equal([signed], Await(first.Purchases.Undelivered()).Result);

        // A confirmation that cannot reach the store leaves the purchase as it was; one that does is done at once.
        first.Conditions.Offline = true;
        Assert.Equal(ErrorCode.Offline, ErrorOf(first.Purchases.Confirm(signed.Receipt)));
        first.Conditions.Offline = false;
        var confirmed = first.Purchases.Confirm(signed.Receipt);
        // Reading through BackOffice does not pump, so the purchase is already confirmed before
        // the request is answered.
        Assert.Equal([unsigned], first.BackOffice.ReadUndeliveredPurchases());
        Assert.Null(ErrorOf(confirmed));
        // Confirming the same receipt again succeeds, so a caller may repeat it.
        Assert.Null(ErrorOf(first.Purchases.Confirm(signed.Receipt)));
        Assert.Empty(Await(first.Purchases.Undelivered()).Result);
    }
}
