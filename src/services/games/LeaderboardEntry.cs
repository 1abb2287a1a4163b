namespace Quirkvat.Services;

/// <summary>A score on a leaderboard, and when it was first reported. Ranks count from 1.</summary>
public sealed record LeaderboardEntry(int Rank, long Score, DateTimeOffset ReportedAt);
