namespace Quirkvat;

/// <summary>The identifiers by which the games service knows the game's leaderboards, achievements and events.</summary>
public sealed record GamesServiceSettings
{
    public string TopScoreLeaderboard { get; init; } = "top_score";
    public string EarnedCoinsEvent { get; init; } = "coins_earned";
    public string PurchasedCoinsEvent { get; init; } = "coins_purchased";
    public string UsedCoinsEvent { get; init; } = "coins_used";

    /// <summary>By the level's scene name, for those that are not called "time_" and that name.</summary>
    public Dictionary<string, string> LevelLeaderboards { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>By the achievement's default identifier, for those that have another.</summary>
    public Dictionary<string, string> Achievements { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public string LeaderboardOf(string sceneName) =>
        LevelLeaderboards.GetValueOrDefault(sceneName) ?? $"time_{sceneName}";

    /// <summary>All of them, in the order of their slots.</summary>
    public IReadOnlyList<string> AchievementIds() =>
        [.. AchievementCatalogue.DefaultIds.Select(id => Achievements.GetValueOrDefault(id, id))];
}
