namespace Quirkvat.Services;

/// <summary>What the leaderboards page shows.</summary>
/// <param name="Selected">The one to open on, or null for the list of all.</param>
public sealed record LeaderboardsPage(
    string PlayerName,
    IReadOnlyList<Leaderboard> Leaderboards,
    Leaderboard? Selected
);
