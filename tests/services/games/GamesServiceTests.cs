/*
 * Exercises achievements, leaderboards, events and the sign-in they need, through one device's
 * Games and, where sharing matters, a second device or the BackOffice. Updates are often started
 * without waiting; a later Await, ErrorOf or Run pumps them. Leaderboard pages are held open, so
 * that the state during display can be checked too.
 */
namespace Quirkvat.Services.Tests;

public sealed class GamesServiceTests : ServicesTest
{
    [Fact]
    public void Achievements_rise_to_their_total_and_never_fall()
    {
        // Must precede the launch, which takes a copy of Options. The id is known beside the
        // built-in ones, while "welcome" stays unknown.
        Options = Options with { AchievementIds = ["hello"] };
        var games = LaunchSignedIn().Games;
        var other = LaunchSignedIn("second").Games;
        Assert.True(Load("die_by_fall").IsHidden);

        // 10 + 4 gives 14. The 20 that follows is a percentage, not a step count, and amounts to
        // less than 14 steps, so it changes nothing.
        games.IncrementAchievement("stars_25", 10);
        games.IncrementAchievement("stars_25", 4);
        games.ReportProgress("stars_25", 20);
        games.IncrementAchievement("stars_50", 49);
        // 49 + int.MaxValue does not fit an int; the sum has to stop at the total of 50 and not
        // wrap to a negative number.
        games.IncrementAchievement("stars_50", int.MaxValue);
        games.ReportProgress("stars_100", 110);
        games.ReportProgress("hello", 110);
        games.ReportProgress("gold_1_medal", 99);
        games.RevealAchievement("die_by_fall");
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(games.IncrementAchievement("stars_25", -1)));
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(games.ReportProgress("welcome", 110)));

        Assert.Equal(14, Load("stars_25").CurrentSteps);
        Assert.Equal(50, Load("stars_50").CurrentSteps);
        Assert.False(Load("die_by_fall").IsHidden);
        Assert.Equal(
            ["hello", "stars_50", "stars_100"],
            Await(other.LoadAchievements()).Result.Where(a => a.IsCompleted).Select(a => a.Id)
        );

        // Loads afresh through the second device, so what it finds has passed through the shared
        // file.
        Achievement Load(string id) =>
            Await(other.LoadAchievements()).Result.Single(achievement => achievement.Id == id);
    }

    [Fact]
    public void Two_overlapping_updates_do_not_count_the_same_steps_twice()
    {
        var device = LaunchSignedIn();
        const string id = "stars_25";

        // Both loads start at zero steps. If both answered 0, the two increments would make 14;
        // the second answer has to include the first increment, so that it adds 7 - 7 = 0.
        for (var update = 0; update < 2; update++)
            device.Games.LoadAchievements().Then(load => device.Games.IncrementAchievement(id, 7 - Steps(load.Result)));
        Run();

        Assert.Equal(7, Steps(device.BackOffice.ReadAchievements()));

        static int Steps(IReadOnlyList<Achievement> all) =>
            all.Single(achievement => achievement.Id == id).CurrentSteps;
    }

    [Fact]
    public void The_leaderboards_page_shows_the_best_of_what_was_reported()
    {
        var device = LaunchSignedIn();
        var pages = new HeldPages();
        device.Pages = pages;
        foreach (var score in new[] { 40, 0, 10, 70, 40, 20, 60, 30, 50, 10 })
        {
            // The same scores rank from the highest down for points and from the lowest up for
            // time. Repeated scores show once, five entries are listed, and 0 does not appear as a
            // time.
            device.Games.ReportScore("top", score);
            device.Games.ReportScore("level", score);
        }
        Assert.Equal(ErrorCode.InvalidArgument, ErrorOf(device.Games.ReportScore("unknown", 1)));

        var showing = device.Games.ShowLeaderboards("level");
        // The page goes up during a pump; until then there is nothing to inspect or close.
        Run();

        var page = Assert.IsType<LeaderboardsPage>(Assert.Single(pages.Shown));
        Assert.Equal([70, 60, 50, 40, 30], page.Leaderboards[0].Entries.Select(entry => entry.Score));
        Assert.Equal(
            [(1, 10), (2, 20), (3, 30), (4, 40), (5, 50)],
            page.Selected!.Entries.Select(entry => (entry.Rank, entry.Score))
        );
        Assert.Equal(ErrorCode.Busy, ErrorOf(device.Games.ShowAchievements()));
        pages.Close(true);
        Assert.Null(ErrorOf(showing));
    }

    [Fact]
    public void Events_add_up_and_nothing_is_taken_while_signed_out()
    {
        var device = LaunchSignedIn();
        device.Games.IncrementEvent("earned", 3);
        device.Games.IncrementEvent("earned", 4);

        // The two increments have not been awaited yet, but still count: 3 + 4 = 7.
        device.Games.SignOut();

        Assert.Equal(ErrorCode.NotSignedIn, ErrorOf(device.Games.IncrementEvent("earned", 5)));
        Assert.Equal(ErrorCode.NotSignedIn, ErrorOf(device.Games.ShowAchievements()));
        Assert.Equal(7, device.BackOffice.ReadEventTotal("earned"));
    }
}
