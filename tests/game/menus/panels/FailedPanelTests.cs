/*
 * Puts a player with 20 coins through a lost run and checks the panel that follows: how it enters,
 * which lives it shows, what a continue costs, how the music changes and where the exits lead.
 * Tests reach the panel through Fail, which returns once "Failed" has come up, then press buttons
 * by name and run the host until the next panel or scene is there. Results are read from the
 * player's record, the log, the sounds and Time.Scale.
 */
namespace Quirkvat.Tests;

public sealed class FailedPanelTests : IDisposable
{
    private readonly GameFixture _game = PanelStage.NewGame(coins: 20);

    private static FailedController Panel => Stage.Require<FailedController>();

    /// <summary>
    /// Rounded to two places, so that a finished fade compares equal to a whole 0 or 1.
    /// </summary>
    private (double Title, double Game) Volumes =>
        (
            Math.Round(_game.Hub.musicManager.titleAudio!.Volume, 2),
            Math.Round(_game.Hub.musicManager.gameAudio!.Volume, 2)
        );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItSuspendsTheLevelAndEntersOnlyOnce()
    {
        // The alert opens over the panel and is closed again; the panel's return to the front must
        // not replay its entry.
        _game.Fail().Load("NoNetwork", LoadMode.Additive).Press("OK").Host.RunFor(2);

        Assert.Equal(0, Time.Scale);
        Assert.Single(_game.Sounds, played => played.Sound >= SoundFx.AnUtterFailure);
        Assert.Single(_game.Log, line => line.StartsWith("analytics failed_level"));
    }

    [Fact]
    public void ItShowsTheLivesAsTheyAreNow()
    {
        _game.Fail();
        Assert.Equal("4", Panel.livesLeftText.Text);
        Assert.NotNull(_game.Shown("PromoBadge"));

        // The panel stays open while the profile changes, so the lives must be redrawn without a
        // reload.
        _game.Profile.AddUnlimitedHours(1);
        _game.Settle();
        Assert.False(Panel.livesLeftText.IsRunning);
        Assert.Same(Panel.unlimitedLivesSprite, Panel.livesLeftImage.Sprite);

        _game.Profile.SkipAds();
        _game.Settle();
        Assert.False(Panel.livesLeftImage.IsRunning);
        Assert.Null(_game.Shown("PromoBadge"));
    }

    [Fact]
    public void EachContinueIsChargedOnceAndCostsMoreThanTheLast()
    {
        // The second press must not charge again: 20 coins less 1 leaves 19, and the life lost
        // goes from 4 back to 5.
        _game.Fail().Press("PayToContinue", times: 2).WaitFor("Menu");
        Assert.Equal((19, 5, 1f), (_game.Record.Coins, _game.Record.Lives, Time.Scale));
        Assert.Single(Stage.ActiveScene!.Roots, root => root.Name == "Respawned");

        // The 5 on the panel is the new price, as 19 - 5 = 14 shows below.
        Assert.Superset(new HashSet<string> { "19", "5" }, _game.Die().Texts.ToHashSet());
        _game.Press("PayToContinue").WaitFor("Menu");
        Assert.Equal(14, _game.Record.Coins);
    }

    [Fact]
    public void AnAdContinuesTheLevelForNothing()
    {
        _game.Fail().Press("AdToContinue").WaitFor("Menu");

        Assert.Equal((20, 5, 1f), (_game.Record.Coins, _game.Record.Lives, Time.Scale));
    }

    [Fact]
    public void AWatchedAdContinuesEvenWhenItsBookkeepingFails()
    {
        // Throws in the middle of handling the reward, when the ad has already been watched.
        _game.Services.Analytics.EventLogged += logged =>
        {
            if (logged.Name == "reward_continue")
                throw new ArgumentException("No such parameter.");
        };
        _game.Fail().Press("AdToContinue").WaitFor("Menu");

        // The exception is logged whole and then by its message. Only first lines are compared,
        // since a stack trace differs from run to run.
        Assert.Equal(
            ["HANDLEREWARD: System.ArgumentException: No such parameter.", "HANDLEREWARD: No such parameter."],
            _game.Log.Where(line => line.StartsWith("HANDLEREWARD")).Select(line => line.Split('\n')[0].TrimEnd())
        );
        Assert.Single(Stage.ActiveScene!.Roots, root => root.Name == "Respawned");
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData("PayToContinue")]
    [InlineData("AdToContinue")]
    public void TheTitleSongComesInAndTheLevelsSongComesBackWithAContinue(string button)
    {
        _game.Fail().Host.RunFor(5);
        Assert.Equal((1, 0), Volumes);

        _game.Press(button).WaitFor("Menu").Host.RunFor(5);
        Assert.Equal((0, 1), Volumes);
    }

    [Fact]
    public void TheTitleSongPlaysOnWhileThePlayerLeaves()
    {
        _game.Fail().Host.RunFor(5);
        // Keeps the lowest volume over all samples, so a dip that recovers is caught too.
        double quietest = 1;
        _game
            .Press("Levels")
            .Host.RunUntil(() =>
            {
                quietest = Math.Min(quietest, Volumes.Title);
                return _game.LoadedScenes.SequenceEqual(["World"]);
            });

        // The way out fades its music after the levels are up; the song must still be whole once it has.
        for (int tick = 0; tick < 2 * Time.TicksPerSecond; tick++)
        {
            _game.Host.Tick();
            quietest = Math.Min(quietest, Volumes.Title);
        }
        Assert.Equal(1, quietest);
    }

    [Theory]
    [InlineData("Levels", "World")]
    [InlineData("Replay", "RollMe")]
    public void LeavingCostsNoSecondLife(string button, string scene)
    {
        // SequenceEqual waits until the target is the only scene loaded. The 4 lives are what the
        // failure itself left.
        _game.Fail().Press(button).Host.RunUntil(() => _game.LoadedScenes.SequenceEqual([scene]));

        Assert.Equal(4, _game.Record.Lives);
    }
}
