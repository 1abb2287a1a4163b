/*
 * Checks how play turns into achievement steps and leaderboard entries, and how those appear on
 * the pages. Tests either play runs or write the record directly, raise a flag on the hub through
 * Update, and read the steps back from the back office. Achievements of one kind form a ladder: a
 * rung counts only once the one below it is complete. Requests need a signed-in player and have to
 * survive waiting, failures and a slow service without being lost or counted twice.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly GameFixture _game = PanelStage.NewGame();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WinsAndDeathsShowOnThePages()
    {
        // Puts real pages in place before they are asked for below.
        _game.SignIn().Services.Pages = new ServicePages();
        _game.Win(9_000, PanelStage.Gems, atoms: 3).Settle();
        _game.Win(25_500).Settle();
        _game.Win(8_000, PanelStage.Gems, atoms: 3, level: "RollMeTwice").Settle();
        _game.Fail();

        _game.Services.Games.ShowAchievements();
        _game.WaitForPage("AchievementsPage");
        // The four are the welcome, two levels mastered, the first gold medal and the death by
        // falling.
        Assert.Equal(["4 / 21"], _game.PageTexts("Total"));
        Assert.Equal(["Quick Study", "Master 2 levels."], _game.PageTexts("mastered_2_levels"));
        Assert.Contains("2 / 10", _game.PageTexts("mastered_10_levels"));
        // Two levels with three stars each; the slower replay adds none.
        Assert.Contains("6 / 25", _game.PageTexts("stars_25"));
        Assert.Contains("Gravity Confirmed", _game.PageTexts("die_by_fall"));
        Assert.Equal(["?", "Secret", "Keep experimenting to find it."], _game.PageTexts("die_by_saw_blade"));

        _game.Press("ClosePage").Settle().Services.Games.ShowLeaderboards();
        _game.WaitForPage("LeaderboardsPage");
        Assert.Contains(Formats.Score(_game.Record.Levels.Sum(result => result.score)), _game.PageTexts("top_score"));
        _game.Press("time_RollMe").Settle();
        // The board keeps both runs, best first, although the record holds only the faster one.
        Assert.Equal(["0:09.000", "0:25.500"], _game.PageTexts("Results").Where(text => text.Contains(':')));
    }

    // The steps are in the catalogue's order: welcome | mastered | challenge | gold | stars | plays | deaths.
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "1 | 0 0 0 | 0 | 0 0 0 0 0 | 0 0 0 0 | 0 0 0 0 0 | 0 0")]
    [InlineData(8, 1, 4, 3, 24, "1 | 1 0 0 | 0 | 1 4 0 0 0 | 24 0 0 0 | 24 0 0 0 0 | 0 0")]
    [InlineData(25, 2, 19, 2, 100, "1 | 2 2 0 | 0 | 1 5 10 19 0 | 25 50 50 0 | 25 50 100 100 0 | 0 0")]
    [InlineData(36, 10, 20, 3, 500, "1 | 2 10 10 | 0 | 1 5 10 20 20 | 25 50 100 108 | 25 50 100 500 500 | 0 0")]
    [InlineData(37, 37, 37, 3, 2000, "1 | 2 10 37 | 1 | 1 5 10 20 37 | 25 50 100 111 | 25 50 100 500 1000 | 0 0")]
    public void EachRungCountsOnceTheOneBelowIsPassed(
        int won,
        int mastered,
        int gold,
        int stars,
        int plays,
        string steps
    )
    {
        // In the second row, 8 levels with 3 stars make 24 of 25, so the later star rungs stay at
        // 0. Its 4 gold medals complete the first rung and put 4 of 5 on the second, which leaves
        // the third closed. A passed rung stops at its own limit: 2,000 plays give 25, 50, 100,
        // 500 and 1,000.
        _game.Record.Plays = plays;
        foreach (var (place, level) in GlobalSettingsManager.Instance.GetWorldLevels(1).Take(won).Index())
        {
            _game.Record.Levels.Add(
                new LevelData
                {
                    level = level.level,
                    stars = stars,
                    mastered = place < mastered,
                    timeMedal = place < gold ? Medal.Gold : Medal.Silver,
                }
            );
        }

        _game.SignIn();
        // The second update must add nothing: 24 plays stay 24 and don't become 48.
        Update();
        Update();
        Assert.Equal(
            steps.Replace("| ", ""),
            string.Join(' ', _game.Services.BackOffice.ReadAchievements().Select(one => one.CurrentSteps))
        );
    }

    [Fact]
    public void RequestsWaitForASignInAndUseTheConfiguredIdentifiers()
    {
        // Changed before the restart, so that the new session starts with the identifier mapped.
        _game.Settings = _game.Settings with { Games = new() { Achievements = { ["die_by_saw_blade"] = "ouch" } } };
        // Raised while signed out: no step may be counted yet, but the request must still be there
        // after the sign-in.
        _game.Restart().Hub.updateAchievementDeathBySawBlade = true;
        Assert.Equal(0, _game.Settle().Services.BackOffice.ReadAchievements().Sum(one => one.CurrentSteps));

        _game.SignIn().Settle();
        Assert.Equal("ouch", Assert.Single(_game.Services.BackOffice.ReadAchievements(), one => one.IsCompleted).Id);
    }

    [Fact]
    public void ProgressNeverFallsIsNotLostToAFailureAndAWonRungKeepsTheNextOpen()
    {
        _game.SignIn().Record.Plays = 10;
        Update();
        // A lower count in the record must not pull the stored 10 down.
        _game.Record.Plays = 3;
        Update();
        Assert.Equal(10, Steps("played_25_times"));

        // Completes the 25 rung although the record says 3 plays. The next rung must open on the
        // strength of that, and take the 3 once the service works again.
        _game.Services.Games.ReportProgress("played_25_times", 100);
        _game.Settle().Services.Conditions.Fault = Fault.Failing;
        Update();
        _game.Services.Conditions.Fault = Fault.None;
        Update();
        Assert.Equal((3, 0), (Steps("played_50_times"), Steps("played_100_times")));
    }

    [Fact]
    public void UpdatesThatOverlapOnASlowServiceCountNothingTwice()
    {
        _game.SignIn().Record.Plays = 10;
        // Slower than the gap between the two updates, so the second starts from steps that may
        // not include the first. The total must be 11, not 21.
        _game.Services.Conditions.Latency = TimeSpan.FromSeconds(3);
        Update();
        _game.Record.Plays = 11;
        Update();
        _game.Host.RunFor(20);
        Assert.Equal(11, Steps("played_25_times"));
    }

    /// <summary>
    /// The flag is only a request; Settle gives the game time to act on it.
    /// </summary>
    private void Update()
    {
        _game.Hub.updateAchievements = true;
        _game.Settle();
    }

    private int Steps(string id) =>
        _game.Services.BackOffice.ReadAchievements().Single(one => one.Id == id).CurrentSteps;
}
