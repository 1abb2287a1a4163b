/*
 * Puts a player into want of lives or coins and checks the ways out: buying a life, watching an
 * ad, buying no ads, declining, or topping up in the store. Most tests call RunOutOfLives with the
 * popup to face (Section, Restart or Replay), press an offer, wait for the screen it leads to, and
 * compare coins and then lives through AssertBalance. Presses with times: 2 stand for a double
 * click, which must count once. The last test meets its shortage on the failed panel instead.
 */
namespace Quirkvat.Tests;

public sealed class ShortageTests : EconomyTest
{
    // A restart begins with one life, and spends the one that it gains.
    [Theory]
    [InlineData(Section, "BuyLife", 96)]
    [InlineData(Restart, "BuyLife", 96)]
    [InlineData(Replay, "BuyLife", 96)]
    [InlineData(Section, "AdForLife", 100)]
    [InlineData(Restart, "AdForLife", 100)]
    [InlineData(Replay, "AdForLife", 100)]
    public void OneLifeIsGainedAndTheLevelBegins(string popup, string offer, int coinsLeft)
    {
        // A life costs 4 coins, so one purchase turns 100 into 96, and a double click that paid
        // twice would leave 92.
        RunOutOfLives(popup).Press(offer, times: 2);

        AwaitLevel();
        AssertBalance(coinsLeft, 1);
    }

    [Theory]
    [MemberData(nameof(NoLivesPopups))]
    public void NoAdsClosesThePopupOrRestartsTheLevelAndIsAnnouncedInFront(string popup)
    {
        RunOutOfLives(popup).Press("BuyNoAds", times: 2).WaitFor(Redemption);
        Assert.Contains("Unlimited play unlocked!", Game.Texts);
        // Dropping the last scene, the announcement in front, leaves what lies beneath it. The
        // popup must already be gone by then: Section leaves only the world, while the other two
        // have the level loaded again up to its preview.
        Assert.Equal(popup == Section ? ["World"] : [Level, "Menu", "Preview"], Game.LoadedScenes.SkipLast(1));

        Game.WaitFor(popup == Section ? "World" : "Preview");
        Assert.True(Saved.SkipAds);
        AssertBalance(100, 5);
    }

    public static TheoryData<string, Fault> PopupsAndFaults => EachWith([Section, Restart, Replay], FaultsOfServices);

    [Theory]
    [MemberData(nameof(PopupsAndFaults))]
    public void NoAdsThatCannotBeBoughtLeavesThePopupAsItWas(string popup, Fault fault)
    {
        // Lives are read only once the popup is up, because they differ by popup: Restart still
        // holds one life where the others hold none.
        int lives = RunOutOfLives(popup).Record.Lives;
        // The fault is set after the popup has opened, so that only the purchase meets it.
        Game.Services.Conditions[ServiceKind.Purchases].Fault = fault;
        Game.Press("BuyNoAds", times: 2).WaitFor("CoinPurchaseFailure").Press("OK").WaitFor(popup);
        Assert.False(Saved.SkipAds);
        AssertBalance(100, lives);

        // With the fault cleared, a single press has to succeed, which shows that the failed
        // attempt left no purchase pending and no button dead.
        Game.Services.Conditions[ServiceKind.Purchases].Fault = null;
        Game.Press("BuyNoAds").WaitFor(Redemption).WaitFor(popup == Section ? "World" : "Preview");
        Assert.True(Saved.SkipAds);
    }

    [Theory]
    [InlineData(Section, "Close", "World", 0)]
    [InlineData(Restart, "Close", "PauseMenu", 1)]
    [InlineData(Restart, "Levels", "World", 0)]
    [InlineData(Replay, "Close", "World", 0)]
    public void DecliningLeadsToAWorkingScreen(string popup, string button, string scene, int lives)
    {
        // Closing the Restart popup returns to the pause menu with its one life intact, but
        // leaving through Levels gives the level up and costs that life, hence 1 and 0.
        RunOutOfLives(popup).Press(button, times: 2).WaitFor(scene);

        // Being able to press a button of the world or of the pause menu proves that the screen
        // reached takes input, not merely that it is loaded.
        Assert.True(Game.CanPress("Settings") || Game.CanPress("Resume"));
        AssertBalance(100, lives);
    }

    [Fact]
    public void APlayerShortOfCoinsIsLedThroughTheStoreAndBack()
    {
        // Three coins are one short of the price of a life.
        SpendCoinsDownTo(3);
        RunOutOfLives(Replay).Press("BuyLife", times: 2).WaitFor("NoCoins");
        Assert.Contains("3", Game.Texts);
        Game.Host.Tap(Key.Escape);

        // Escape closes only the alert. Time must stay stopped, since the popup is still waiting
        // over the level.
        Assert.Equal(0, Time.Scale);
        Game.WaitFor(Replay).Press("BuyLife").Press("BuyCoins", times: 2).WaitFor("Store");
        Game.Press("CoinsTab").Press("Buy25").WaitFor(Redemption).Press("Close").WaitFor(Replay);
        // The pack adds 25 to the 3 coins left, and the life bought next takes 4 of the 28.
        AssertBalance(28, 0);

        Game.Press("BuyLife");
        AwaitLevel();
        AssertBalance(24, 1);
    }

    [Fact]
    public void AFailedLevelStaysSuspendedWhileThePlayerShopsForAContinue()
    {
        SpendCoinsDownTo(0);
        Game.Fail(Level).Press("PayToContinue").Press("BuyCoins").WaitFor("Store");
        Game.Press("CoinsTab").Press("Buy25").WaitFor(Redemption).Press("Close").WaitFor("Failed");
        // Leaving the store must uncover the failed panel without setting the level behind it in
        // motion.
        Assert.Equal(0, Time.Scale);
        // The failure has already taken one of the five lives. Continuing costs 1 coin and gives
        // that life back, so the end is 24 coins and 5 lives.
        AssertBalance(25, 4);

        Game.Press("PayToContinue").WaitFor("Menu");
        Assert.Equal(1, Time.Scale);
        AssertBalance(24, 5);
    }
}
