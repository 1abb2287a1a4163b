namespace Quirkvat.Tests;

public sealed class InterstitialTests : EconomyTest
{
    private int AdsShown => Game.Log.Count(line => line.Contains("InterstitialDelegate:Opened"));

    [Fact]
    public void EveryThirdStartOfThePlayersHistoryFollowsAnAd()
    {
        Assert.Equal([0, 0], [Play(), Play()]);
        Game.Restart();
        Assert.Equal([1, 1, 1, 2], [Play(), Play(), Play(), Play()]);
        Assert.Equal(6, Saved.Plays);
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("no-ads")]
    [InlineData("not loaded")]
    [InlineData("development")]
    public void AnAdThatIsSkippedIsNotMadeUp(string reason)
    {
        Game.Record.Plays = 2;
        if (reason == "no-ads")
            Game.Profile.SkipAds();
        else if (reason == "development")
            Game.Hub.buildEnvironment = BuildEnvironment.Development;
        else if (reason == "offline")
            AwaitAd().SetOnline(false);

        Play(wait: reason != "not loaded");
        Game.SetOnline(true);
        Assert.Equal((0, 4), (Play(), Saved.Plays));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AnAdThatFailsStartsTheLevelAllTheSame(Fault fault)
    {
        Game.Record.Plays = 2;
        AwaitAd().Services.Conditions[ServiceKind.Ads].Fault = fault;

        Assert.Equal(0, Play());
        Assert.Contains(Game.Log, line => line.Contains("InterstitialDelegate:Error"));
        Assert.True(Game.Hub.music!.IsPlaying);
    }

    [Fact]
    public void ASlowAdDoesNotStartALevelThatWasLoadedMeanwhile()
    {
        Game.Record.Plays = 2;
        AwaitAd().Services.Conditions[ServiceKind.Ads].Latency = TimeSpan.FromSeconds(4.5);
        Game.Preview(Level).Press("Play").Preview("RollMe").Host.RunFor(10);

        Assert.Equal(1, AdsShown);
        Assert.True(Game.CanPress("Play"));
    }

    private GameFixture AwaitAd()
    {
        Game.Host.RunFor(33);
        return Game;
    }

    /// <summary>Starts a level with a double click, and answers how many ads this run of the game has shown.</summary>
    private int Play(bool wait = true)
    {
        (wait ? AwaitAd() : Game).Preview(Level).Press("Play", times: 2).WaitFor("Menu");
        return AdsShown;
    }
}
