namespace Quirkvat.Services;

/// <summary>An achievement and the player's progress in it, as they were when loaded.</summary>
/// <param name="Icon">The key of its picture, which a ladder shares: one of <see cref="AchievementIcons"/>.</param>
/// <param name="TotalSteps">1 for an achievement that is not incremental.</param>
public sealed record Achievement(string Id, string Title, string Description, string Icon, int TotalSteps)
{
    public int CurrentSteps { get; init; }
    public bool IsHidden { get; init; }
    public bool IsIncremental => TotalSteps > 1;
    public bool IsCompleted => CurrentSteps >= TotalSteps;
}
