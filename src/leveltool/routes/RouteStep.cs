namespace Quirkvat.LevelTool;

/// <summary>A line of a route: keys held for some ticks, until a condition holds, or else to the end.</summary>
public sealed record RouteStep(int Line, RouteKeys Keys, int? Ticks = null, Predicate<Sighting>? Until = null)
{
    /// <summary>The step ends by the clock, so standing still in it is no stall.</summary>
    public bool IsTimed { get; init; } = Ticks is not null;
}
