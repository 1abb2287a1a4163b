namespace Quirkvat.Tests;

/// <summary>The services answer when the player has moved on.</summary>
public sealed class LateAnswerTests : EconomyTest
{
    [Fact]
    public void AGiftThatIsFoundAfterTheTitlesShowIsOfferedAllTheSame()
    {
        Game.Load("Main").Host.RunFor(10);
        Game.Services.BackOffice.LeaveCoinGift(50);

        Game.Sync().Press("Gift").WaitFor(Redemption).WaitFor("Main");

        Assert.Null(Game.Shown("Gift"));
        AssertBalance(150, 5);
    }

    [Fact]
    public void APurchaseIsNotAnnouncedOverALevelInPlay()
    {
        Game.Preview(Level).Press("Play").WaitFor("Menu");

        AppStore.Grant(ProductCatalogue.Find(ProductIds.Coins25)!);
        AssertBalance(125, 5);
        Assert.Equal([Level, "Menu"], Game.LoadedScenes);

        Game.Load("World").WaitFor(Redemption);
        Assert.Contains("You Received 25 Coins", Game.Texts);
    }

    [Fact]
    public void NoAdsDoesNotTurnBackAPlayerWhoIsLeavingTheLevel()
    {
        RunOutOfLives(Restart).Press("Levels");

        AppStore.Grant(ProductCatalogue.Find(ProductIds.NoAds)!);

        Assert.True(Game.WaitFor(Redemption).WaitFor("World").CanPress("Settings"));
    }

    [Fact]
    public void OfTwoRedemptionsTheLaterCanBeSkippedFirst()
    {
        Game.Load(Redemption, LoadMode.Additive).Load(Redemption, LoadMode.Additive).Host.RunFor(1);

        Game.Host.Tap(Key.Escape);

        Game.WaitFor("World");
    }

    [Fact]
    public void AnAdThatDoesNotComeGivesThePopupBackAndNeverOpens()
    {
        RunOutOfLives(Section).Press("AdForLife");
        Game.Services.Conditions[ServiceKind.Ads].Latency = TimeSpan.FromSeconds(20);

        Game.Host.RunUntil(() => Game.CanPress("Close"), limitSeconds: 7);

        Game.Host.RunFor(20);
        AssertBalance(100, 0);
    }

    [Fact]
    public void AnotherDevicesProgressReachesTheLevelSelectThatIsShown()
    {
        Game.Profile.UnlockLevel(1, UnlockAction.Gift);
        Game.Profile.UnlockLevel(2, UnlockAction.Gift);

        Game.SwitchTo("second", "World").WaitFor("World").SignIn().Sync();

        Assert.Superset(new HashSet<string> { "100", "306" }, Game.Texts.ToHashSet());
        Assert.True(Tile("RollMeTwice").levelButton.TakesInput);
        Assert.True(Tile("RampItUp").payUnlockButton.Active);
    }
}
