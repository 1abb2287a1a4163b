/*
 * Checks the panel shown before a level starts: its goals and cards, the player's earlier result,
 * the medal times, the welcome gift, the leaderboard button and the ways on and back. Preview
 * loads a level and waits for the panel, so whatever the panel should reflect is put into the
 * record or the services before that call.
 */
namespace Quirkvat.Tests;

public sealed class PreviewTests : IDisposable
{
    private const int RollMe = 1;

    private readonly GameFixture _game = PanelStage.NewGame();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALevelNeverWonShowsItsGoalsAndItsCards()
    {
        _game.Preview("LockAndKey");

        // Icons share the text list with words, so they are filtered out by their first character;
        // the order of the rest is checked too.
        Assert.Equal(
            ["Level 11", "\" Lock and Key \"", "0", "/", "3", "0:30.000", "0", "/", "2", "TARGET TIME", "Play"],
            _game.Texts.Where(text => !IsIcon(text))
        );
        Assert.Equal(
            new[] { "launcher", "sticky", "disappearing", "key" }.Select(name => Sprite.Named($"cards/{name}")),
            Stage.Require<PreviewController>().cards.AllInTree<SymbolCardController>().Select(card => card.card.Sprite)
        );
        Assert.Equal("---", Stage.Require<PreviewController>().board.Stars());
        Assert.Null(_game.Shown("Medal"));
        Assert.Null(_game.Shown("Leaderboard"));
        Assert.Equal(36, _game.Hub.bookmarkLevelNumber);

        static bool IsIcon(string text) => text[0] is '\\' or >= '\uE000';
    }

    [Theory]
    [InlineData(29_999, "**-", "0:29.999", "BEST TIME")]
    [InlineData(30_000, "*--", "0:30.000", "TARGET TIME")]
    public void ARecordIsShownAgainstTheGoals(long time, string stars, string timeShown, string caption)
    {
        // Three atoms earn the first star and one gem of two misses the third. The time star needs
        // less than the 30,000 bronze limit, so a record of exactly 30,000 still gets the target
        // as its caption.
        _game.Record.Levels.Add(
            new LevelData(RollMe, time, gems: 1, skill: 3, score: 4321) { timeMedal = Medal.Bronze }
        );
        _game.Preview();

        Assert.Equal(stars, Stage.Require<PreviewController>().board.Stars());
        Assert.Superset(new HashSet<string> { timeShown, caption, "4321" }, _game.Texts.ToHashSet());

        _game.Press("Medals").WaitFor("MedalTimes");
        Assert.Equal(["0:10.000", "0:20.000", "0:30.000"], _game.Texts.Where(text => text.Contains(':')));
        Assert.Equal(
            ["bronze"],
            new[] { "gold", "silver", "bronze" }.Where(metal => _game.Shown($"{metal} check") is not null)
        );
        _game.Press("Close").WaitFor("Preview");
    }

    [Fact]
    public void TheWelcomeGiftIsGrantedOnce()
    {
        // NewGame marks the gift as received, so it has to be cleared before the level loads.
        _game.Record.Gift80 = false;
        _game.Load("RollMe").WaitFor("CoinRedemptionSuccess").WaitFor("Preview");
        Assert.Equal(80, _game.Record.Coins);

        // The coins and the mark must both survive a restart; a second gift would make 160.
        _game.Restart().Preview();
        Assert.Equal(80, _game.Record.Coins);
    }

    [Fact]
    public void PlayResumesTimeAndOpensTheGoalPortal()
    {
        _game.Preview();
        Assert.Equal(0, Time.Scale);

        // Two presses must count as one play.
        _game.Press("Play", times: 2).WaitFor("Menu");

        Assert.Equal(1, Time.Scale);
        Assert.True(Stage.Require<Goal>().Owner.Child(Tags.PortalChild)!.Get<Animator>().GetBool("AnimationReady"));
        Assert.Equal(1, _game.Record.Plays);
    }

    [Fact]
    public void EscapeLeadsToTheLevelSelect()
    {
        _game.Preview().Host.Tap(Key.Escape);
        _game.Host.RunUntil(() => Stage.ActiveScene?.Name == "World");
    }

    [Fact]
    public void TheLeaderboardIsOfferedOnlyToAPlayerWhoIsSignedInAndOnline()
    {
        Assert.NotNull(_game.SignIn().Preview().Shown("Leaderboard"));
        Assert.Null(_game.SetOnline(false).Preview().Shown("Leaderboard"));

        // Back online first, so that the missing sign-in is the only reason left to hide the
        // button.
        _game.SetOnline(true).Services.Games.SignOut();
        Assert.Null(_game.Preview().Shown("Leaderboard"));
    }
}
