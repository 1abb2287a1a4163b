namespace Quirkvat.Services;

/// <summary>The settings of the embedded services.</summary>
public sealed record ServicesOptions
{
    /// <summary>The SQLite file. It and its folder are created when missing.</summary>
    public required string FilePath { get; init; }

    /// <summary>Tells apart the installations that share the file.</summary>
    public string DeviceKey { get; init; } = "default";

    /// <summary>Begins with <see cref="Conditions.Offline"/> set.</summary>
    public bool Offline { get; init; }

    public string PlayerName { get; init; } = "Player";

    public TestAccount? TestAccount { get; init; }

    /// <summary>In the order of <see cref="AchievementCatalogue.All"/>; any that are left out keep their default.</summary>
    public IReadOnlyList<string> AchievementIds { get; init; } = [];

    /// <summary>In the order in which their page lists them.</summary>
    public IReadOnlyList<Leaderboard> Leaderboards { get; init; } = [];

    public RatingConditions Rating { get; init; } = new();

    /// <summary>How many analytics events are kept; the oldest make way.</summary>
    public int AnalyticsCapacity { get; init; } = 5000;
}
