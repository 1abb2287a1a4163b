namespace Quirkvat.Services.Tests;

public sealed class PurchasesTests : ServicesTest
{
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, false, ErrorCode.Canceled)]
    [InlineData(true, true, ErrorCode.Offline)]
    public void A_purchase_is_recorded_exactly_when_it_is_delivered_whatever_is_clicked_twice(
        bool buy,
        bool offline,
        ErrorCode? expected
    )
    {
        var pages = new HeldPages();
        var device = Launch(pages: pages);

        var purchase = device.Purchases.Buy(ProductIds.Coins125);
        Assert.Equal(ErrorCode.Busy, ErrorOf(device.Purchases.Buy(ProductIds.Coins125)));
        device.Conditions.Offline = offline;
        pages.Close(buy);
        pages.Close(buy);
        Assert.Equal(ErrorCode.Busy, ErrorOf(device.Purchases.Buy(ProductIds.Coins125)));

        Assert.True(purchase.IsDone);
        Assert.Equal(expected, purchase.Error?.Code);
        Assert.Equal(ProductIds.Coins125, Assert.IsType<Product>(Assert.Single(pages.Shown)).Id);
        Assert.Equal(expected is null ? 1 : 0, device.BackOffice.ReadPurchases().Count);
    }

    [Fact]
    public void No_ads_is_sold_once_and_restored_on_a_new_device_but_coins_are_not()
    {
        var first = Launch();
        Assert.Empty(Await(first.Purchases.Restore()).Result);
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(first.Purchases.Buy("unknown")));
        string[] bought = [ProductIds.Coins25, ProductIds.Coins25, ProductIds.NoAds];
        Assert.All(bought, id => Assert.Equal(id, Await(first.Purchases.Buy(id)).Result.Id));
        first.Dispose();

        var second = Launch("second", new HeldPages());

        Assert.Equal(ProductIds.NoAds, Assert.Single(Await(second.Purchases.Restore()).Result).Id);
        Assert.Null(ErrorOf(second.Purchases.Buy(ProductIds.NoAds)));
        Assert.Equal(bought, second.BackOffice.ReadPurchases());
    }
}
