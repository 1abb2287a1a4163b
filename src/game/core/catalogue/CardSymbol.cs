namespace Quirkvat;

/// <summary>The mechanisms that a level announces on its cards.</summary>
public enum CardSymbol
{
    Hazard,
    Sticky,
    Magnetic,
    Launcher,
    Rotator,
    Disappearing,
    Key,
}
