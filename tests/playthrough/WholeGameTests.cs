/*
 * Plays the whole game through its controls, from the consent form to the mastery of every level,
 * and then signs in on a second device to find the same progress there. Each level starts from the
 * preview that the one before led to, so the steps depend on their order.
 */
namespace Quirkvat.Tests;

public class WholeGameTests
{
    [Fact]
    public void ANewPlayerMastersAllLevelsByInputAloneAndFindsThemOnASecondDevice()
    {
        using var game = Playing.NewGame();
        game.AcceptAndSignIn()
            .Press("Play")
            .WaitFor("WorldSelection")
            .Choose("World1")
            .WaitFor("World")
            .Choose("Beginner");

        var levels = GlobalSettingsManager.Instance.Levels;
        foreach (var level in levels)
        {
            game.StartLevel().Win("master");
            Assert.True(
                game.Record.GetLevel(level.level) is { stars: 3, mastered: true },
                $"{level.sceneName} is not mastered."
            );
            // Next leads to the preview that StartLevel waits for in the following round. The last
            // level has none to follow, so Levels leads back to the world instead.
            game.Press(level == levels[^1] ? "Levels" : "Next");
        }
        game.WaitFor("World");

        Assert.Contains("111", game.Texts);
        Assert.Equal(5, game.Record.Lives);
        Assert.Contains("analytics world_completed world=1 world_name=World 1", game.Log);
        var unlocked = game
            .Services.BackOffice.ReadAchievements()
            .Where(earned => earned.IsCompleted)
            .Select(earned => earned.Id);
        Assert.Superset(
            new HashSet<string>
            {
                "welcome",
                "mastered_world_1",
                "epic_challenge_world_1",
                "stars_world_1",
                "played_25_times",
            },
            unlocked.ToHashSet()
        );

        // Taken before the switch, because game.Record is read again afterwards for the second
        // device.
        string progress = Progress(game.Record);
        game.SwitchTo("second", scene: null).AcceptAndSignIn().Settle();
        Assert.Equal(progress, Progress(game.Record));
    }

    /// <summary>
    /// Lives are left out, so the comparison of the devices does not cover them.
    /// </summary>
    private static string Progress(UserData record) =>
        $"{record.Coins} coins, {record.Plays} plays: "
        + string.Join(
            ", ",
            record.Levels.Select(best => (best.level, best.time, best.score, best.stars, best.timeMedal))
        );
}
