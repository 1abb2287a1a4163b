namespace Quirkvat.Scenes;

/// <summary>A column in a well, which is dragged or wheeled, and follows the focus.</summary>
internal sealed class ScrollList(Widget content, Widget thumb) : Component, IDragHandler
{
    /// <summary>Around the rows, for the focus ring.</summary>
    public const float Padding = 26;

    /// <summary>At the right, for the scroll bar.</summary>
    public const float BarWidth = 20;

    private const float Stiffness = 16;
    private const float Notch = 130;

    // How far ahead a flung list is aimed, in ticks of its speed.
    private const float Fling = 10;

    private Widget? _wanted;
    private bool _placed;
    private float _target;
    private float _speed;

    private float Height => ((Widget)Owner).Rect.Height;

    private float Range => MathF.Max(content.Size.Y - Height, 0);

    private float Scroll
    {
        get => content.LocalPosition.Y;
        set => content.At(0, Math.Clamp(value, 0, Range));
    }

    public static Widget Of(IEnumerable<Widget> rows, float width, float height, PageFocus focus)
    {
        var content = Column(14, [.. rows]).Pinned(Anchor.TopLeft);
        content.Get<Stack>().FitPadding = new Vector2(Padding);
        var thumb = new Widget("Thumb", new Image { Color = Ink.Soft.WithAlpha(0.6f), CornerRadius = 7 }).Pinned(
            Anchor.TopRight
        );
        var list = new ScrollList(content, thumb);
        focus.Moved += stop => list._wanted = stop;
        return Well(
            width,
            height,
            new Widget("List", new SpriteMask { CornerRadius = 20 }, list, content, thumb).Filling(0, 6)
        );
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        float step = pointer.Delta.Y / Canvas.ScaleFactor;
        bool byTheBar = Owner.ToLocal(pointer.PressPosition).X > ((Widget)Owner).Rect.Max.X - BarWidth - Padding;
        _speed = byTheBar ? 0 : Blend.Lerp(_speed, step, 0.4f);
        _target = Scroll += byTheBar ? -step * content.Size.Y / Height : step;
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => (_target, _speed) = (_target + _speed * Fling, 0);

    void IDragHandler.OnWheel(float notches) => _target -= notches * Notch;

    protected override void OnLayout()
    {
        if (!_placed)
            content.Get<Stack>().Arrange();
        if (_wanted is not null)
            Reveal(_wanted);
        _target = Math.Clamp(_target, 0, Range);
        Scroll = _placed ? Blend.Lerp(Scroll, _target, Stiffness * Time.RealDelta) : _target;
        (_wanted, _placed) = (null, true);

        float share = (Height - 2 * Padding) / content.Size.Y;
        thumb.Sized(14, Height * share).At(-BarWidth + 4, -Padding - Scroll * share);
    }

    /// <summary>Scrolls a row into view with half of the next beyond it; at first, into the middle.</summary>
    private void Reveal(Widget row)
    {
        float middle = -content.ToLocal(row.Position).Y - Height / 2;
        float leeway = _placed ? Height / 2 - row.Size.Y - Padding : 0;
        _target = Math.Clamp(_target, middle - leeway, middle + leeway);
    }
}
