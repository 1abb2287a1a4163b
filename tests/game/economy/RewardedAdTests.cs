namespace Quirkvat.Tests;

public sealed class RewardedAdTests : EconomyTest
{
    private ServiceConditions Ads => Game.Services.Conditions[ServiceKind.Ads];

    [Theory]
    [InlineData("AdForLife", 5, "^04:[45]\\d$")]
    [InlineData("AdToContinue", 5, "^04:[45]\\d$")]
    [InlineData("AdToUnlock", 1440, "^23:59:[45]\\d$")]
    public void AnOfferRestsThroughARestartInAnotherCulture(string offer, int minutes, string countDown)
    {
        using (new CultureScope("de-DE"))
            Open(offer).Press(offer).Host.RunFor(2);

        using var thai = new CultureScope("th-TH");
        Game.Restart();
        var controller = Open(offer, level: "RollMeTwice").Shown(offer)!.Get<RewardedAdController>();
        Assert.Matches(countDown, controller.nextRewardWaitTime.Text);

        Game.Clock.Advance(TimeSpan.FromMinutes(minutes - 1));
        Game.Host.RunFor(5);
        Assert.False(Game.CanPress(offer));
        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Game.Settle().Settle().CanPress(offer));
        Assert.True(controller.readyIcon.IsRunning);
    }

    [Theory]
    [InlineData("AdForLife", 5, "^04:[45]\\d$", "^00:[0-5]\\d$")]
    [InlineData("AdToContinue", 5, "^04:[45]\\d$", "^00:[0-5]\\d$")]
    [InlineData("AdToUnlock", 1440, "^23:59:[45]\\d$", "^0:00:[0-5]\\d$")]
    public void AClockSetBackLeavesAnOfferOneCoolDownAtMost(
        string offer,
        int minutes,
        string countDown,
        string lastMinute
    )
    {
        Open(offer).Press(offer).Host.RunFor(2);
        Game.Clock.Now -= TimeSpan.FromDays(365);
        Game.Restart();
        var controller = Open(offer, level: "RollMeTwice").Shown(offer)!.Get<RewardedAdController>();
        Assert.Matches(countDown, controller.nextRewardWaitTime.Text);

        Game.Clock.Advance(TimeSpan.FromMinutes(minutes - 1));
        Game.Restart();
        controller = Open(offer, level: "RollMeTwice").Shown(offer)!.Get<RewardedAdController>();
        Assert.Matches(lastMinute, controller.nextRewardWaitTime.Text);
        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Game.Host.RunUntil(() => Game.CanPress(offer));
    }

    [Theory]
    [InlineData("AdForLife")]
    [InlineData("AdToContinue")]
    [InlineData("AdToUnlock")]
    public void AClockSetForwardPastTheCoolDownFreesTheOffer(string offer)
    {
        Open(offer).Press(offer).Host.RunFor(2);
        Game.Clock.Now += TimeSpan.FromDays(2);
        Game.Restart();
        Open(offer, level: "RollMeTwice").Host.RunUntil(() => Game.CanPress(offer));
    }

    [Fact]
    public void AnUnreadableCoolDownIsNone()
    {
        Preferences.Set("NextRewardTimeLifePrefs", "soon");

        Open("AdForLife").Press("AdForLife");
        AwaitLevel();
    }

    [Theory]
    [InlineData("AdToContinue", 5, 0)]
    [InlineData("AdToUnlock", 4, 1)]
    public void OfTwoOffersOnlyTheOneThatShowedTheAdPays(string offer, int lives, int unlocked)
    {
        Game.Fail(Level).Press("Lock").Host.RunUntil(() => Game.CanPress("AdToUnlock"));
        if (offer == "AdToContinue")
            Game.Press("Lock");
        Game.Press(offer, times: 2).Host.RunFor(4);

        AssertBalance(100, lives);
        Assert.Equal((unlocked, unlocked), (Saved.UnlockedLevels.Count, Cloud.UnlockedLevels.Count));
        Assert.Equal(unlocked == 1, Game.CanPress("AdToContinue"));
    }

    [Fact]
    public void ATilesOfferUnlocksItsLevelAndMovesOnToRest()
    {
        var offer = Tile("RollMe").unlockLevelReward;
        Game.Press(offer.Owner.Name, times: 2).WaitFor("UnlockedNextLevelToast").WaitFor("World");

        Assert.Equal([1], Cloud.UnlockedLevels);
        Assert.True(Tile("RollMe").levelButton.TakesInput);
        Assert.False(offer.IsRunning);
        Assert.StartsWith("23:59:", Tile("RollMeTwice").unlockLevelReward.nextRewardWaitTime.Text);
    }

    [Theory]
    [InlineData(Fault.None)]
    [MemberData(nameof(Faults))]
    public void AnAdThatIsClosedEarlyOrFailsGrantsNothingAndGivesThePopupBack(Fault fault)
    {
        Game.Pages!.Agrees = false;
        Open("AdForLife").Press("AdForLife");
        (Ads.Fault, Ads.Latency) = (fault, TimeSpan.FromSeconds(3));
        Game.Host.RunFor(2);
        Assert.False(Game.Hub.music!.IsPlaying);
        Assert.DoesNotContain(["Close", "BuyLife", "BuyNoAds", "AdForLife"], Game.CanPress);

        Game.Host.RunUntil(() => Game.CanPress("BuyLife"));
        Assert.True(Game.Hub.music!.IsPlaying);
        AssertBalance(100, 0);

        (Ads.Fault, Game.Pages.Agrees) = (null, true);
        Game.Press("AdForLife");
        AwaitLevel();
        AssertBalance(100, 1);
    }

    public static TheoryData<string, Fault> PanelOffersAndFaults =>
        EachWith(["AdToContinue", "AdToUnlock"], [Fault.None, .. FaultsOfServices]);

    [Theory]
    [MemberData(nameof(PanelOffersAndFaults))]
    public void APanelsAdThatIsClosedEarlyOrFailsGrantsNothingAndCanBeWatchedAgain(string offer, Fault fault)
    {
        Game.Pages!.Agrees = false;
        Open(offer).Host.RunUntil(() => Game.CanPress(offer));
        int lives = Game.Record.Lives;
        (Ads.Fault, Ads.Latency) = (fault, TimeSpan.FromSeconds(2));
        Game.Press(offer, times: 2).Host.RunFor(1);
        Assert.False(Game.CanPress(offer));

        Game.Host.RunUntil(() => Game.CanPress(offer == "AdToContinue" ? "Replay" : "Play"));
        AssertBalance(100, lives);
        Assert.Empty(Cloud.UnlockedLevels);

        (Ads.Fault, Game.Pages.Agrees) = (null, true);
        Game.Host.RunUntil(() => Game.CanPress(offer));
        Game.Press(offer).Host.RunFor(4);
        AssertBalance(100, offer == "AdToContinue" ? lives + 1 : lives);
        Assert.Equal(offer == "AdToUnlock" ? [1] : [], Cloud.UnlockedLevels);
    }

    [Theory]
    [InlineData("AdForLife", "BuyLife")]
    [InlineData("AdToContinue", "Replay")]
    public void ThePanelComesBackAfterAnOfflineClickAndTheOfferWithTheNetwork(string offer, string other)
    {
        Open(offer).Host.RunUntil(() => Game.CanPress(offer));
        int lives = Game.Record.Lives;
        Game.SetOnline(false).Press(offer, times: 2).WaitFor("NoNetwork");
        Assert.Null(Game.Shown(other));

        Assert.True(Game.Press("OK").Settle().CanPress(other));
        Assert.True(Game.Shown(offer)!.Get<RewardedAdController>().offlineIcon.IsRunning);

        Game.SetOnline(true).Settle().Press(offer).Host.RunFor(3);
        AssertBalance(100, lives + 1);
    }

    [Fact]
    public void AnAdWhosePopupIsGoneOnlyBringsTheMusicBack()
    {
        Open("AdForLife").Press("AdForLife").Load("World").Host.RunFor(3);

        Assert.True(Game.Hub.music!.IsPlaying);
        Assert.Equal(["World"], Game.LoadedScenes);
    }

    private GameFixture Open(string offer, string level = Level) =>
        offer switch
        {
            "AdForLife" => RunOutOfLives(Section),
            "AdToContinue" => Game.Fail(level),
            _ => Game.Preview(level).Press("Lock").Settle(),
        };
}
