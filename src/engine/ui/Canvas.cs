namespace Quirkvat.Engine;

/// <summary>
/// The root of a piece of interface. It covers the screen wherever it is in the tree, and is scaled to be at least
/// 1920 units wide and 1080 high.
/// </summary>
public sealed class Canvas(string name, params ReadOnlySpan<SceneElement?> contents) : Widget(name, contents)
{
    private static readonly List<Canvas> Shown = [];

    private static long _shownCount;

    private long _shownAs;

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Screen pixels to one unit of a canvas.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>A higher one is in front; among equals, the one shown later. Set it before it is shown.</summary>
    public int Order { get; set; }

    /// <summary>One unit is one screen pixel, at any size of the screen.</summary>
    public bool InPixels { get; init; }

    internal float PixelsPerUnit => InPixels ? 1 : ScaleFactor;

    private protected override Vector2 ActualSize => Screen.Size / PixelsPerUnit;

    internal static List<Canvas> BackToFront() => Shown;

    private protected override Matrix3x2 PlaceIn(in Matrix3x2 parent) =>
        new(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width * Pivot.X, Screen.Height * Pivot.Y);

    private protected override void OnLifeChanged()
    {
        if (!IsLive)
        {
            Shown.Remove(this);
            return;
        }

        // A canvas that is hidden for a while comes back to its old place.
        if (_shownAs == 0)
            _shownAs = ++_shownCount;
        Shown.Add(this);
        Shown.Sort((a, b) => (a.Order, a._shownAs).CompareTo((b.Order, b._shownAs)));
    }
}
