namespace Quirkvat.Services;

/// <summary>A leaderboard: its definition in the options, and with its scores on the page.</summary>
public sealed record Leaderboard(string Id, string Title, ScoreKind Kind)
{
    /// <summary>The player's best few scores, the best first; empty until something has been reported.</summary>
    public IReadOnlyList<LeaderboardEntry> Entries { get; init; } = [];
}

/// <summary>What a leaderboard's numbers mean.</summary>
public enum ScoreKind
{
    /// <summary>More is better.</summary>
    Points,

    /// <summary>Milliseconds; fewer is better.</summary>
    Time,
}
