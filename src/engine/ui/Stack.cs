namespace Quirkvat.Engine;

/// <summary>Lines up the active widgets below its own, left to right or top to bottom. Their positions are offsets from there.</summary>
public sealed class Stack : Component
{
    private readonly Vector2 _along;
    private readonly float _spacing;

    private Stack(Vector2 along, float spacing) => (_along, _spacing) = (along, spacing);

    /// <summary>Where the line sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>When set, the widget takes the size of its contents, plus this on every side.</summary>
    public Vector2? FitPadding { get; set; }

    public static Stack Row(float spacing) => new(Vector2.UnitX, spacing);

    public static Stack Column(float spacing) => new(-Vector2.UnitY, spacing);

    /// <summary>Lays the widgets out now, for a caller that cannot wait for the end of the tick.</summary>
    public void Arrange()
    {
        var (widget, axis) = ((Widget)Owner, Vector2.Abs(_along));
        var across = Vector2.One - axis;
        var content = -_spacing * axis;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { Active: true } child)
                continue;
            if (child.TryGet<Stack>() is { FitPadding: not null } inner)
                inner.Arrange();
            content =
                content * axis
                + (child.Rect.Size + new Vector2(_spacing)) * axis
                + Vector2.Max(content, child.Rect.Size) * across;
        }
        content = Vector2.Max(content, Vector2.Zero);
        if (FitPadding is { } padding)
            (widget.Size, widget.Stretch) = (content + 2 * padding, Vector2.Zero);

        var area = widget.Rect;
        var room = Rect.Around(area.Center, area.Size - 2 * (FitPadding ?? Vector2.Zero));
        var cursor = room.Min + (room.Size - content) * Alignment + content / 2 - content * _along / 2;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { Active: true } child)
                continue;
            var size = child.Rect.Size;
            var center = cursor + size * _along / 2 + (content - size) * (Alignment - Anchor.Center) * across;
            child.LayoutOffset = center - child.Rect.Center - area.PointAt(child.AnchorPoint);
            cursor += (size + new Vector2(_spacing)) * _along;
        }
    }

    protected override void OnLayout() => Arrange();
}
