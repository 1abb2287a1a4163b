namespace Quirkvat.Services;

/// <summary>The player's profile, with achievements, leaderboards and event counters. Reports need a sign-in.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <summary>Readies the client for signing in. Calling it again is harmless.</summary>
    void Activate();

    /// <summary>A silent sign-in shows no page, and succeeds only if this installation's player is remembered.</summary>
    Request SignIn(bool silent);

    /// <summary>A new one-time code for <see cref="Credential.FromAuthCode"/>; null when signed out.</summary>
    string? GetServerAuthCode();

    /// <summary>Signs out at once, and forgets the player on this installation.</summary>
    void SignOut();

    Request<IReadOnlyList<Achievement>> LoadAchievements();

    Request RevealAchievement(string id);

    Request IncrementAchievement(string id, int steps);

    /// <summary>100 or more completes an achievement of either kind. Progress never goes down.</summary>
    Request ReportProgress(string id, double percent);

    /// <summary>The leaderboard keeps the best few scores above 0. Times are in milliseconds.</summary>
    Request ReportScore(string leaderboardId, long score);

    Request IncrementEvent(string eventId, long amount);

    /// <summary>Ends when the page has closed.</summary>
    Request ShowAchievements();

    /// <summary>Opens on the given leaderboard, or on the list of all. Ends when the page has closed.</summary>
    Request ShowLeaderboards(string? leaderboardId = null);
}
