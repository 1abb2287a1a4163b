namespace Quirkvat;

/// <summary>The behaviours that a potion can give to every platform.</summary>
public enum GlobalBehaviorType
{
    Sticky,
    Magnetic,
    Launcher,
    Breakaway,
}
