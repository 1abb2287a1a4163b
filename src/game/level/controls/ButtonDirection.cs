/*
 * Names the eight directions of a pad, plus none, and converts between them and vectors. Nearest
 * reduces an analogue push to one direction, and Axes turns a direction into a pair of signs, with
 * up as positive Y. A new direction needs its own arm in Axes, which throws for a value it does
 * not list.
 */
namespace Quirkvat;

/// <summary>Where the D-pad is pressed.</summary>
public enum ButtonDirection
{
    None,
    Up,
    UpLeft,
    UpRight,
    Down,
    DownLeft,
    DownRight,
    Left,
    Right,
}

/// <summary>
/// Nearest rounds the heading to eighths of a turn, and &amp; 7 wraps the result into the table:
/// 350 gives 8, which wraps to 0, Right, and -90 gives -2, which wraps to 6, Down. This relies on
/// the table's order and its length of eight.
/// </summary>
public static class ButtonDirections
{
    // Counter-clockwise, an eighth of a turn apart.
    private static readonly ButtonDirection[] Compass =
    [
        ButtonDirection.Right,
        ButtonDirection.UpRight,
        ButtonDirection.Up,
        ButtonDirection.UpLeft,
        ButtonDirection.Left,
        ButtonDirection.DownLeft,
        ButtonDirection.Down,
        ButtonDirection.DownRight,
    ];

    /// <summary>The direction that a stick is pushed closest to.</summary>
    public static ButtonDirection Nearest(Vector2 push) =>
        push == Vector2.Zero ? ButtonDirection.None : Compass[(int)MathF.Round(push.Heading() / 45) & 7];

    /// <summary>Each axis as -1, 0 or 1.</summary>
    public static Vector2 Axes(this ButtonDirection direction) =>
        direction switch
        {
            ButtonDirection.None => Vector2.Zero,
            ButtonDirection.Up => new(0, 1),
            ButtonDirection.UpLeft => new(-1, 1),
            ButtonDirection.UpRight => new(1, 1),
            ButtonDirection.Down => new(0, -1),
            ButtonDirection.DownLeft => new(-1, -1),
            ButtonDirection.DownRight => new(1, -1),
            ButtonDirection.Left => new(-1, 0),
            ButtonDirection.Right => new(1, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };
}
