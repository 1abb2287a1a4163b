/*
 * Sends the total score and the level times to the games service, and keeps in the record whether
 * the last total got through. Without a sign-in nothing is sent. A time that fails to arrive is
 * only logged, while a missed total also sets a flag that is saved.
 */
namespace Quirkvat.Managers;

public sealed partial class UserManagement
{
    /// <summary>Whether the player is signed in to the games service.</summary>
    public bool Authenticated => Online.Services.Games.IsAuthenticated;

    public void ReportTopScore()
    {
        if (!Authenticated)
        {
            Log.Message("Failed to report New Top Score...");
            NoteTopScore(reported: false);
            return;
        }

        // Each score is an int, but their sum may exceed int.MaxValue, so it is made in long.
        long total = UserData.Levels.Sum(result => (long)result.score);
        var report = Online.Services.Games.ReportScore(GameSettings.Current.Games.TopScoreLeaderboard, total);
        report.Then(_ =>
        {
            if (report.Succeeded)
                Log.Message($"New Top Score Recorded: {total}");
            NoteTopScore(report.Succeeded);
        });
    }

    public void ReportLevelTime(string leaderBoard, long time)
    {
        if (!Authenticated)
            return;
        Log.Message($"Reporting score {time} on leaderboard {leaderBoard}");
        var report = Online.Services.Games.ReportScore(leaderBoard, time);
        report.Then(_ => Log.Message(report.Succeeded ? "Reported score successfully" : "Failed to report score"));
    }

    public void ReportAllDataToLeaderBoard()
    {
        ReportTopScore();
        foreach (var result in UserData.Levels)
        {
            if (Hub.Optional(Catalogue.GetLevelInfo(result.level)) is { } level)
                ReportLevelTime(level.leaderBoard, result.time);
        }
    }

    /// <summary>
    /// The flag is stored inverted: false, as in a new record, means that no failure is noted.
    /// </summary>
    private void NoteTopScore(bool reported)
    {
        UserData.TopScoreNotReported = !reported;
        SaveToDisk();
    }
}
