namespace Quirkvat.Services;

/// <summary>When the rating prompt is due: all of these hold, and the player has not rated yet.</summary>
public sealed record RatingConditions
{
    /// <summary>Starts of the game on this installation, this one included.</summary>
    public int MinimumLaunches { get; init; } = 5;
    public TimeSpan SinceFirstLaunch { get; init; } = TimeSpan.FromDays(2);
    public TimeSpan SinceThisLaunch { get; init; } = TimeSpan.FromMinutes(5);
    public TimeSpan SinceLastPrompt { get; init; } = TimeSpan.FromDays(30);
    public int MaximumPrompts { get; init; } = 3;
}
