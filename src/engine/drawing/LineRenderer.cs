namespace Quirkvat.Engine;

/// <summary>A line through points of the world, changing colour and width from its start to its end.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>A halo beneath the line, three times as wide.</summary>
    public Color Glow { get; set; }

    protected internal override Rect? Bounds => null;

    protected internal override void Draw(Painter painter)
    {
        painter.Space = painter.WorldSpace;
        if (Glow.A > 0)
            painter.Polyline(Points, Glow * Color, (StartWidth + EndWidth) * 1.5f);
        for (int i = 1; i < Points.Count; i++)
        {
            float along = (i - 0.5f) / (Points.Count - 1);
            var color = Blend.Lerp(StartColor, EndColor, along) * Color;
            painter.Line(Points[i - 1], Points[i], color, Blend.Lerp(StartWidth, EndWidth, along));
        }
    }
}
