/*
 * Buys packs and items in the store and checks what the player gets, what is charged, and how
 * failures and delays end. A typical test opens the store, picks a tab, presses a buy button and
 * waits for the Redemption popup before it looks at the balance. Conditions on the purchase or
 * database service bring in faults and latency, and they can be changed while a purchase is under
 * way. Two tests set Pages to null so as to meet the purchase page itself.
 */
namespace Quirkvat.Tests;

public sealed class StoreTests : EconomyTest
{
    /// <summary>
    /// Purchases as the back office recorded them. Counting them apart from the coins reveals a
    /// pack that was charged twice but granted once.
    /// </summary>
    private IReadOnlyList<string> Charged => Game.Services.BackOffice.ReadPurchases();

    /// <summary>
    /// The bonus grows with the pack: 10% of 125 is 12.5, rounded up to 13, then 20% of 250 is 50,
    /// 30% of 750 is 225 and 40% of 2500 is 1000. The smallest pack has none.
    /// </summary>
    [Theory]
    [InlineData(25, 25, "$0,99", null)]
    [InlineData(125, 138, "$4,99", "+ 13 Bonus")]
    [InlineData(250, 300, "$9,99", "+ 50 Bonus")]
    [InlineData(750, 975, "$29,99", "+ 225 Bonus")]
    [InlineData(2500, 3500, "$99,99", "+ 1000 Bonus")]
    public void APackPaysWhatItsCardSaysOnce(int pack, int granted, string price, string? bonus)
    {
        // German writes a decimal comma, so the prices expected are like $4,99. The culture has to
        // be in place before the store opens and fills its cards.
        using var german = new CultureScope("de-DE");
        // The parent of the buy button is its card. Reading only the labels in it keeps the prices
        // and bonuses of other packs out of the comparison.
        var card = OpenStore().Press("CoinsTab").Settle().Shown($"Buy{pack}")!.Parent!;
        var texts = GameFixture.ShownLabels([card]).Select(label => label.Text).ToHashSet();
        Assert.Superset(new HashSet<string> { $"{pack}", price }, texts);
        // A card without a bonus gives null here, which matches the null in its row, and two
        // different bonus texts would throw.
        Assert.Equal(bonus, texts.SingleOrDefault(text => text.Contains("Bonus")));

        Game.Press($"Buy{pack}", times: 2).WaitFor(Redemption);
        Assert.Contains($"You Received {granted} Coins", Game.Texts);
        Game.WaitFor("Store");
        AssertBalance(100 + granted, 5);
        Assert.Single(Charged);
    }

    [Theory]
    [InlineData("BuyLife", 4, 3, "1 Life has been added.")]
    [InlineData("BuyRefill", 25, 7, "5 Lives has been added.")]
    [InlineData("BuyHour", 80, 5, "One Hour Infinite Lives Added!")]
    public void AnItemIsChargedOnceAndOnlyToThoseWhoCanPay(string item, int price, int lives, string message)
    {
        // Starting from 2 lives, one life makes 3 and a refill adds 5 to make 7, while the hour of
        // unlimited play shows 5.
        LoseLivesDownTo(2);
        // The player holds exactly the price, so the first press empties the purse and a second
        // could not be paid.
        SpendCoinsDownTo(price);
        OpenStore().Press(item, times: 2).WaitFor(Redemption);
        Assert.Contains(message, Game.Texts);
        AssertBalance(0, lives);
        // The limit is 59 minutes and not 60 because some time has passed since the purchase. The
        // equality also demands that the other two items grant no unlimited time.
        Assert.Equal(item == "BuyHour", Saved.LivesUnlimited > Time.UtcNow.AddMinutes(59));

        // An hour can be added to full lives; lives cannot.
        Game.Press(item, times: 2)
            .WaitFor(item == "BuyRefill" ? "HeartsFull" : "NoCoinsAlert")
            .Press("OK")
            .WaitFor("Store");
        // The refused attempt changes nothing. With 7 lives and no coins the refill reports full
        // lives, so that check comes before the one for coins.
        AssertBalance(0, lives);
    }

    [Fact]
    public void NoAdsIsOwnedAtOnceAndRestoredOnAnotherDeviceWithoutTheCoins()
    {
        // The coins are bought first so that the account holds one purchase that can be restored
        // and one that cannot.
        OpenStore().Press("CoinsTab").Press("Buy25").WaitFor(Redemption).Press("ItemsTab");
        Game.Press("BuyNoAds", times: 2).WaitFor(Redemption);
        Assert.Contains("Unlimited play unlocked!", Game.Texts);
        AssertOwned();

        Game.SwitchTo("second", "World").WaitFor("World");
        OpenStore().Press("Restore", times: 2).WaitFor(Redemption);
        AssertOwned();
        // The second device gets the ownership but none of the 25 coins, and the two purchases are
        // those of the first device: restoring charges nothing.
        Assert.Equal((0, 2), (Saved.Coins, Charged.Count));

        // This restore is left by closing instead of being waited for. The store opened afterwards
        // must accept presses again, so an abandoned restore may not keep it locked.
        Game.Press("Restore").WaitFor("RestoringPurchases");
        Assert.Equal(["World", "Store", "RestoringPurchases"], Game.LoadedScenes);
        Game.Press("Close").WaitFor("World");
        Assert.True(OpenStore().CanPress("Buy25"));

        // Waits for the store to be back in front, then checks the label, the save, the dead buy
        // button and the missing lives counter, which has no meaning under unlimited play.
        void AssertOwned()
        {
            Assert.Contains("owned", Game.WaitFor("Store").Texts);
            Assert.True(Saved.SkipAds);
            Assert.False(Game.CanPress("BuyNoAds"));
            Assert.Null(Game.Shown("Lives"));
        }
    }

    [Fact]
    public void ASlowPurchaseKeepsOthersOutQuietlyAndIsGrantedAfterTheStoreHasClosed()
    {
        Game.Services.Conditions[ServiceKind.Purchases].Latency = TimeSpan.FromSeconds(3);
        // The second pack is pressed while the first is still pending. It must be ignored without
        // a popup, or the wait for the world would not be reached so simply.
        OpenStore().Press("CoinsTab").Press("Buy25").Press("Buy250").Press("Close").WaitFor("World");
        Assert.Empty(Charged);

        Game.WaitFor(Redemption).WaitFor("World");
        // Only the first pack arrives, 25 on top of 100. The other would have added 300.
        AssertBalance(125, 5);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AStoreThatIsOutOfOrderSaysSoAndWorksAgainAfterwards(Fault fault)
    {
        var store = Game.Services.Conditions[ServiceKind.Purchases];
        store.Fault = fault;
        OpenStore().Press("Restore").WaitFor("CoinPurchaseFailure").Press("OK");
        Game.Press("BuyNoAds").WaitFor("CoinPurchaseFailure").Press("OK");

        // This one fails between the sheet and the charge.
        (store.Fault, store.Latency) = (null, TimeSpan.FromSeconds(1));
        // With a second of latency, 1.5 seconds are enough to pass the first step but not the
        // next, so the fault set now strikes a purchase that had begun well.
        Game.Press("CoinsTab").Press("Buy25").Host.RunFor(1.5f);
        store.Fault = fault;
        Game.WaitFor("CoinPurchaseFailure").Press("OK");
        AssertBalance(100, 5);
        // A purchase that breaks off halfway may leave neither coins nor a charge.
        Assert.Empty(Charged);

        store.Fault = null;
        Game.Press("Buy25").WaitFor(Redemption);
        AssertBalance(125, 5);
    }

    [Fact]
    public void EscapeOnTheRealSheetCancelsThePurchaseAndNothingElse()
    {
        // Without scripted pages the purchase page stays open until the test deals with it. The
        // game is restarted after the change.
        Game.Pages = null;
        Game.Restart("World").WaitFor("World");
        // The sheet must cover the store, so the button beneath it cannot be pressed while it is
        // open.
        Assert.False(OpenStore().Press("BuyNoAds").Settle().CanPress("BuyNoAds"));
        Game.Host.Tap(Key.Escape);
        Game.Settle();

        // The sheet alone takes the key. If it reached the store as well, only the world would be
        // left.
        Assert.Equal(["World", "Store"], Game.LoadedScenes);
        Assert.True(Game.CanPress("BuyNoAds"));
    }

    [Theory]
    [InlineData("Store", "Buy25")]
    [InlineData(Section, "BuyNoAds")]
    public void TheRealSheetWearsNoTitleOfItsOwnUnderThePopupThatSells(string popup, string button)
    {
        Game.Pages = null;
        Game.Restart("World").WaitFor("World");
        if (popup == "Store")
            OpenStore().Press("CoinsTab");
        else
            RunOutOfLives(popup);
        Game.Press(button).WaitForPage("PurchasePage");

        // The screen under the store wears a banner too, but the store's scrim hides it.
        var banners = Stage
            .FrontScene!.Roots.Append(Game.Page!)
            .SelectMany(root => root.Tree())
            .OfType<Widget>()
            .Where(widget => widget is { Name: "Banner", IsLive: true });
        // A title on the sheet would make two live banners, and Single would fail. The one that
        // remains has to belong to the popup that sells.
        Assert.Equal(popup, Assert.Single(banners).Scene?.Name);
    }

    [Fact]
    public void CoinsBoughtWhileTheCloudFailsReachItLater()
    {
        Game.Services.Conditions[ServiceKind.Database].Fault = Fault.Failing;
        OpenStore().Press("CoinsTab").Press("Buy25").WaitFor(Redemption);
        // The save file has the coins at once, while the cloud copy stays at the old 100 as long
        // as the database fails.
        Assert.Equal((125, 100), (Saved.Coins, Cloud.Coins));

        Game.Services.Conditions[ServiceKind.Database].Fault = null;
        // Opening a preview after the database has recovered is enough to bring the cloud copy
        // level with the save.
        Game.Preview(Level);
        AssertBalance(125, 5);
    }

    [Fact]
    public void AGamepadAloneBuysAPackAndLeaves()
    {
        Game.Profile.SaveControl1(TouchControlType.GamePad);
        Game.Load("World").WaitFor("World").Pad(PadButton.View).WaitFor("Store");
        // In the store, View opens the product link, the right bumper changes to the coins tab,
        // Right moves on to the second pack and A buys it. That pack grants 138, hence 238. The
        // last A dismisses the announcement.
        Game.Pad(PadButton.View, PadButton.RightBumper, PadButton.Right, PadButton.A)
            .WaitFor(Redemption)
            .Settle()
            .Pad(PadButton.A);
        Assert.Equal(["World", "Store"], Game.LoadedScenes);

        Game.Pad(PadButton.B).WaitFor("World");
        AssertBalance(238, 5);
        Assert.Equal([Game.Settings.Links.Product], Game.Host.Device.OpenedLinks);
    }
}
