/*
 * Moves a clock set by the test to check how lives are lost, regained, bought and made unlimited,
 * and how coins are kept in range. Time does not pass by itself here, so due times can be compared
 * exactly. Losses go through Lose, and most checks read the pair of current lives and pending
 * ones.
 */
namespace Quirkvat.Tests;

public sealed class LivesAndCoinsTests : IDisposable
{
    private readonly GameFixture _game = new GameFixture().Start();

    /// <summary>
    /// Pending is the number of deaths still waiting to be turned back into lives.
    /// </summary>
    private (int Lives, int Pending) Lives => (_game.Record.Lives, _game.Record.Deaths.Count);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Lives return one at a time, counted from the first loss. After 75 minutes two are back and
    /// the third is due at minute 90. With five lives nothing is due, so no time is checked.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(31, 1, 60)]
    [InlineData(75, 2, 90)]
    [InlineData(149, 4, 150)]
    [InlineData(151, 5, null)]
    [InlineData(40 * 24 * 60, 5, null)] // More milliseconds than 32 bits hold.
    public void LivesComeBackEveryHalfHourWhileTheGameIsClosed(int minutesAway, int lives, int? nextAtMinute)
    {
        var start = Time.UtcNow;
        // The sixth loss finds no life left and must not add a sixth pending one.
        Lose(6);
        _game.Stop();
        _game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        _game.Start();

        Assert.Equal((lives, 5 - lives), Lives);
        Assert.Equal(lives > 0, _game.Profile.AnyLives());
        if (nextAtMinute is { } minute)
            Assert.Equal(start.AddMinutes(minute), _game.Record.GenerateNewLifeTime);
    }

    /// <summary>
    /// Setting the clock back starts the wait again at 30 minutes from the new time. Setting it 45
    /// minutes ahead gives one life and leaves 15 of the next 30 minutes.
    /// </summary>
    [Theory]
    [InlineData(-365 * 24 * 60, 0, 30)]
    [InlineData(-10, 0, 30)]
    [InlineData(45, 1, 15)]
    [InlineData(365 * 24 * 60, 5, null)]
    public void ADeviceClockSetBackNeverPutsTheNextLifeMoreThanHalfAnHourAway(
        int minutesMoved,
        int lives,
        int? nextInMinutes
    )
    {
        Lose(5);
        _game.Stop();
        _game.Clock.Now += TimeSpan.FromMinutes(minutesMoved);
        _game.Start();

        Assert.Equal((lives, 5 - lives), Lives);
        if (nextInMinutes is not { } minutes)
            return;
        Assert.Equal(Time.UtcNow.AddMinutes(minutes), _game.Record.GenerateNewLifeTime);

        _game.Restart();
        // One second past the due time, the life must come back while the game is running, not
        // only when it starts.
        _game.Clock.Advance(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(1));
        Assert.Equal((lives + 1, 4 - lives), Lives);
    }

    [Fact]
    public void BoughtLivesDropPendingOnesAndThoseAboveFiveStartNoClock()
    {
        // Two lives and three pending become three and two with a bought life. A refill adds five
        // and clears the pending ones, giving eight.
        Lose(3);
        _game.Profile.AddLife();
        Assert.Equal((3, 2), Lives);
        _game.Profile.RefillLife();
        Assert.Equal((8, 0), Lives);
        Lose(3);
        Assert.Equal((5, 0), Lives);

        _game.Clock.Advance(TimeSpan.FromMinutes(20));
        // The clock starts at this loss, so the wait is a full 30 minutes despite the 20 that
        // passed at five lives.
        Lose(1);
        Assert.Equal((4, 1), Lives);
        Assert.Equal(Time.UtcNow.AddMinutes(30), _game.Record.GenerateNewLifeTime);
    }

    [Fact]
    public void UnlimitedHoursAddUpAndRunOutButNoAdsIsForGood()
    {
        Lose(2);
        _game.Profile.AddUnlimitedHours(1);
        _game.Clock.Advance(TimeSpan.FromMinutes(40));
        // The second hour is added to the 20 minutes left, so the end lies 120 minutes after the
        // first purchase. At 119 minutes a loss costs nothing, and at 120 it counts.
        _game.Profile.AddUnlimitedHours(1);
        _game.Clock.Advance(TimeSpan.FromMinutes(79));
        Lose(1);
        Assert.Equal((5, 0), Lives);

        _game.Clock.Advance(TimeSpan.FromMinutes(1));
        Lose(1);
        Assert.Equal((4, 1), Lives);

        _game.Profile.SkipAds();
        _game.Restart();
        Lose(1);
        Assert.Equal((5, 0), Lives);
    }

    [Fact]
    public void WatchingTheLivesAllocatesNothing()
    {
        // A pending life keeps the timer in use, and the first call gets one-time allocations out
        // of the way before measuring.
        Lose(1);
        _game.Profile.AnyLives();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            _game.Profile.AnyLives();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void CoinsStayWithinTheirRangeAndTheEventsCountWhatWasAsked()
    {
        _game.SignIn();
        // Deducting 10 from 4 leaves 0, but the event counts all 10 that were asked for.
        _game.Profile.AddCoins(4, CoinAction.Earned);
        _game.Profile.DeductCoins(10);
        Assert.Equal(0, _game.Profile.GetCoins());

        _game.Profile.AddCoins(25, CoinAction.Purchased);
        _game.Profile.AddCoins(int.MaxValue, CoinAction.Gift);
        Assert.Equal(int.MaxValue, _game.Profile.GetCoins());
        Assert.True(_game.Record.Dirty);

        string[] events = ["coins_earned", "coins_used", "coins_purchased"];
        Assert.Equal([4, 10, 25], events.Select(_game.Settle().Services.BackOffice.ReadEventTotal));
    }

    private void Lose(int lives)
    {
        for (int i = 0; i < lives; i++)
            _game.Profile.DeductLife();
    }
}
