namespace Quirkvat.Engine;

/// <summary>Words for placing widgets.</summary>
public static class WidgetBuilding
{
    public static T Sized<T>(this T widget, float width, float? height = null)
        where T : Widget
    {
        widget.Size = new Vector2(width, height ?? width);
        return widget;
    }

    /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Widget
    {
        widget.AnchorPoint = anchor;
        return widget.At(x, y);
    }

    /// <summary>Lays a corner or an edge of the widget against the same one of its parent, at an offset.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget => widget.Pivoted(anchor).At(anchor, x, y);

    public static T Pivoted<T>(this T widget, Vector2 pivot)
        where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Takes the parent's size, less a margin on every side.</summary>
    public static T Filling<T>(this T widget, float marginX = 0, float? marginY = null)
        where T : Widget
    {
        widget.Stretch = Vector2.One;
        return widget.Sized(-2 * marginX, -2 * (marginY ?? marginX));
    }

    /// <summary>Takes the parent's width, less a margin on both sides.</summary>
    public static T Spanning<T>(this T widget, float height, float margin = 0)
        where T : Widget
    {
        widget.Stretch = Vector2.UnitX;
        return widget.Sized(-2 * margin, height);
    }

    public static T Blocking<T>(this T widget)
        where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }
}
