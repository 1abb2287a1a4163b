namespace Quirkvat.Props;

/// <summary>A goal has nothing to set.</summary>
public sealed class GoalProperties
{
    public static GoalProperties Copy(GoalProperties original) => (GoalProperties)original.MemberwiseClone();
}
