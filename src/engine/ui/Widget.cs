namespace Quirkvat.Engine;

/// <summary>
/// A scene object with a rectangle. Its local position is the offset of its pivot from its anchor in the parent's
/// rectangle, so moving it never disturbs the layout. Under a canvas, its world position is in screen pixels.
/// </summary>
public class Widget(string name, params ReadOnlySpan<SceneElement?> contents) : SceneObject(name, contents)
{
    /// <summary>The point of the parent's rectangle that the position is measured from.</summary>
    public Vector2 AnchorPoint { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size, on top of what <see cref="Stretch"/> gives.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that it takes.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Keeps the pointer from whatever lies under it. A widget that handles the pointer does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle in the widget's own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            var size = ActualSize;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    /// <summary>Where a row or a column has put it.</summary>
    internal Vector2 LayoutOffset { get; set; }

    private protected virtual Vector2 ActualSize =>
        Stretch != Vector2.Zero && Parent is Widget parent ? Size + Stretch * parent.ActualSize : Size;

    private protected override float LongestGlide => 300;

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    private protected override Matrix3x2 PlaceIn(in Matrix3x2 parent) =>
        Parent is Widget widget
            ? Matrix3x2.CreateTranslation(widget.Rect.PointAt(AnchorPoint) + LayoutOffset) * parent
            : parent;
}
