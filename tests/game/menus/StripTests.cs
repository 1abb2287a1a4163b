/*
 * Exercises the strips of worlds and levels: what can be entered, which tile has the focus, what
 * may be bought and at what price, and how stick and pad move along. Most tests first write wins
 * or coins straight into the profile, then load "World" and read the result from the live tiles
 * through Focused and TilesOnOffer. The strip reads its state as it loads, so the setup has to
 * come before the load. The last tests cover the rating prompt and the lives bar.
 */
namespace Quirkvat.Tests;

public sealed class StripTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().WithEmpty("Beginner", "RollMe").Start();

    private static IReadOnlyList<LevelInfo> Levels => GlobalSettingsManager.Instance.Levels;

    private static string Focused => Stage.Require<SnapList>().CurrentFocusPoint!.Name;

    /// <summary>
    /// A tile counts as on offer only while its buy button is live, so a tile that merely exists in
    /// the scene is left out.
    /// </summary>
    private static IEnumerable<string> TilesOnOffer =>
        Stage.FindAll<LevelButton>().Where(tile => tile.payUnlockButton.IsLive).Select(tile => tile.Owner.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAnOpenWorldAndAnOpenLevelCanBeEntered()
    {
        Win(3, stars: 2);
        _game.Load("WorldSelection").WaitFor("WorldSelection");
        // Three wins with two stars each make the 6.
        Assert.Contains("6 / 111", _game.Texts);

        ClickTile("World2");
        Assert.Contains("World is not implemented yet", _game.Log);
        ClickTile("World1");
        _game.WaitFor("World");
        Assert.Equal("RollMeTwice", Focused);

        // A closed level must ignore the click, so the world is still the only scene loaded.
        ClickTile("TheBlueGoo");
        Assert.Equal(["World"], _game.LoadedScenes);
        ClickTile("RollMe");
        Assert.Equal(["RollMe"], _game.LoadedScenes);
    }

    /// <summary>
    /// A 0 counts as not set: with both at 0 the focus falls to the fourth win, and a bookmark of 7
    /// beats a last played level of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "RampItUp")]
    [InlineData(0, 1, "RollMe")]
    [InlineData(7, 1, "TheGreenGoo")]
    public void TheFocusPrefersTheBookmarkThenTheLastPlayedThenTheFurthestWon(
        int bookmark,
        int lastPlayed,
        string expected
    )
    {
        Win(4);
        (_game.Hub.bookmarkLevelNumber, _game.Record.LastLevelPlayed) = (bookmark, lastPlayed);
        _game.Load("World");
        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void BuyingALevelChargesOnceAndMovesTheOfferOn()
    {
        _game.Profile.AddCoins(25, CoinAction.Earned);
        _game.Load("World").WaitFor("World");
        Assert.Equal(["RollMe"], TilesOnOffer);
        Assert.Contains("324", _game.Texts);

        // The second press must not buy again. 25 coins would pay for two levels at 10 each, so a
        // double charge would leave 5 instead of 15.
        _game.Press("PayUnlock", times: 2).WaitFor("World");

        Assert.Equal(15, _game.Record.Coins);
        Assert.Equal(["RollMeTwice"], TilesOnOffer);
        Assert.Superset(new HashSet<string> { "15", "315" }, _game.Texts.ToHashSet());
    }

    [Fact]
    public void BuyingTheRestOfTheWorldNeedsTheCoinsAndEndsAllOffers()
    {
        Win(30);
        // The rest costs 60 here: 59 coins lead to the NoCoins scene, and one more makes the sum
        // exact and leaves 0.
        _game.Profile.AddCoins(59, CoinAction.Earned);
        _game.WithEmpty("NoCoins").Load("World").Press("UnlockAll").WaitFor("NoCoins");

        _game.Profile.AddCoins(1, CoinAction.Earned);
        _game.Load("World").Press("UnlockAll", times: 2).WaitFor("UnlockedWorldToast").WaitFor("World");

        Assert.Equal(0, _game.Record.Coins);
        Assert.All(Levels, level => Assert.True(_game.Profile.IsLevelOpen(level.level)));
        Assert.Empty(TilesOnOffer);
        Assert.Null(_game.Shown("UnlockAll"));
    }

    /// <summary>
    /// With 35 wins the last level needs the gift to be open; from 36 wins on it is open without
    /// one.
    /// </summary>
    [Theory]
    [InlineData(35, true)]
    [InlineData(36, false)]
    [InlineData(37, false)]
    public void NothingIsOfferedOnceTheLastLevelIsOpen(int won, bool unlocked)
    {
        Win(won);
        if (unlocked)
            _game.Profile.UnlockLevel(Levels[^1].level, UnlockAction.Gift);
        _game.Load("World").WaitFor("World");

        Assert.Empty(TilesOnOffer);
        Assert.Null(_game.Shown("UnlockAll"));
    }

    [Fact]
    public void AHeldStickWalksTheStripEverFasterAndAPopupInFrontStopsIt()
    {
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        _game.Load("World").WaitFor("World");
        var list = Stage.Require<SnapList>();

        // Right and A both go to the popup: A closes it, and the list behind must not have moved
        // from index 0.
        _game.Load("HeartsFull", LoadMode.Additive).WaitFor("HeartsFull").Pad(PadButton.Right, PadButton.A);
        Assert.Equal(["World"], _game.LoadedScenes);
        Assert.Equal(0, list.CurrentIndex);

        Input.Devices.SetPadAxis(0, PadAxis.LeftX, 1);
        _game.Host.RunFor(1.5f);
        int firstStretch = list.CurrentIndex;
        _game.Host.RunFor(1.5f);
        Assert.InRange(firstStretch, 6, 8);
        // Both stretches last 1.5 seconds, so a longer second one proves the speed rises: after 7
        // steps in the first, the second must bring 8 to 20.
        Assert.InRange(list.CurrentIndex - firstStretch, firstStretch + 1, 20);
        _game.Host.RunFor(3);
        Assert.Equal("EpicChallenge1", Focused);
    }

    /// <summary>
    /// Without steps the offered tile is in view and X spends 10 of the 25 coins. Eight steps to
    /// the right take it out of view, so X must buy nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(8, 25)]
    public void TheGamepadBuysOnlyALevelWhoseTileIsInView(int steps, int coinsLeft)
    {
        _game.Profile.SaveControl1(TouchControlType.GamePad);
        _game.Profile.AddCoins(25, CoinAction.Earned);

        _game.Load("World").WaitFor("World").Pad([.. Enumerable.Repeat(PadButton.Right, steps), PadButton.X]);

        Assert.Equal(coinsLeft, _game.Record.Coins);
    }

    [Theory]
    [InlineData("WorldSelection")]
    [InlineData("World")]
    public void TheRatingPromptComesWhenItIsDueAndThenRests(string strip)
    {
        // One launch and no wait since the first leave only the time since this launch to be met,
        // which the clock is later advanced by exactly.
        var rating = new RatingConditions { MinimumLaunches = 1, SinceFirstLaunch = TimeSpan.Zero };
        (_game.Pages, _game.Settings) = (null, _game.Settings with { Rating = rating });
        Assert.Null(_game.Restart(strip).WaitFor(strip).Page);

        _game.Clock.Advance(rating.SinceThisLaunch);
        _game.Load(strip).WaitForPage("ReviewPage").Host.Tap(Key.Escape);

        Assert.True(_game.WaitFor(strip).Settle().CanPress("Settings"));
        // Closing the page with Escape must count as having been asked, or the prompt would come
        // back on the next visit.
        Assert.False(_game.Services.RatingPrompt.IsDue());
    }

    [Fact]
    public void TheLivesBarCountsDownAndPaysOut()
    {
        _game.Profile.DeductLife();
        // A life takes 30 minutes, so 2.5 seconds remain and show as 00:02, rounded down. The 4
        // seconds run below pass that point, and a full bar shows no time.
        _game.Clock.Advance(TimeSpan.FromSeconds(29 * 60 + 57.5));
        _game.Load("World");
        var bar = Stage.Require<LivesDisplayController>();
        Assert.Equal(("4", "00:02"), (bar.lives.Text, bar.lifeTimer.Text));

        _game.Host.RunFor(4);
        Assert.Equal(("5", ""), (bar.lives.Text, bar.lifeTimer.Text));
    }

    /// <summary>
    /// Adds results for the first levels in table order without playing them. It appends, so a
    /// second call would record the same levels twice.
    /// </summary>
    private void Win(int count, int stars = 0) =>
        _game.Record.Levels.AddRange(
            Levels.Take(count).Select(row => new LevelData(row.level, 65_432, 0, 0, 0) { stars = stars })
        );

    /// <summary>
    /// The half second gives a scene opened by the click time to load, since callers read the
    /// loaded scenes straight away.
    /// </summary>
    private void ClickTile(string name)
    {
        _game.Host.Click(_game.Shown(name)!);
        _game.Host.RunFor(0.5f);
    }
}
