namespace Quirkvat.Engine;

/// <summary>Text in a widget's rectangle. What does not fit is wrapped if it may be, and then shrunk until it does.</summary>
public class Label(string text = "", float fontSize = 48) : WidgetGraphic
{
    private TextLayout? _layout;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public Font Font { get; set; } = Font.Text;

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The width of the outline as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 ShownSize => Layout.Size;

    /// <summary>False if the text sticks out even at the smallest size.</summary>
    public bool Fits => Layout.Fits;

    protected internal override Rect? Bounds => Widget.Rect.Grown(FontSize / 2);

    /// <summary>The characters that are drawn for <see cref="Text"/>.</summary>
    protected virtual string ShownText => Text;

    private TextLayout Layout
    {
        get
        {
            var request = new TextLayout.Request(ShownText, Font, FontSize, Widget.Rect.Size, Wraps);
            if (_layout?.Source == request)
                return _layout;
            _layout?.Dispose();
            return _layout = new TextLayout(request);
        }
    }

    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;

        // A see-through letter would show its outline through itself, so the outline fades sooner.
        float alpha = Color.A * painter.Tint.A;
        if (OutlineWidth > 0)
            DrawLines(painter, OutlineColor.WithAlpha(OutlineColor.A * Color.A * alpha), OutlineWidth);
        DrawLines(painter, Color, 0);
    }

    private void DrawLines(Painter painter, Color color, float outline)
    {
        var (layout, area) = (Layout, Widget.Rect);
        float top = area.Min.Y + layout.Size.Y + (area.Height - layout.Size.Y) * Alignment.Y;
        foreach (var (glyphs, width, baseline) in layout.Lines)
        {
            var at = new Vector2(area.Min.X + (area.Width - width) * Alignment.X, top - baseline);
            if (glyphs is not null)
                painter.Text(glyphs, at, color, outline * layout.FontSize);
        }
    }
}
