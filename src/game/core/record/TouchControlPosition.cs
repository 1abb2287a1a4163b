namespace Quirkvat;

/// <summary>The side of the screen that holds the movement control.</summary>
public enum TouchControlPosition
{
    Left,
    Right,
}
