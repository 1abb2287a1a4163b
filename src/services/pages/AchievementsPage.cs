namespace Quirkvat.Services;

/// <summary>What the achievements page shows. A hidden achievement keeps its title and description to itself.</summary>
public sealed record AchievementsPage(string PlayerName, IReadOnlyList<Achievement> Achievements);
