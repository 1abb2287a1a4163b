namespace Quirkvat.Services;

/// <summary>One player's best on a leaderboard. Ranks count from 1.</summary>
public sealed record LeaderboardEntry(
    int Rank,
    string PlayerName,
    long Score,
    DateTimeOffset ReportedAt,
    bool IsLocalPlayer
);
