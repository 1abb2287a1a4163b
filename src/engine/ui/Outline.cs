namespace Quirkvat.Engine;

/// <summary>A sliced ring around a widget, which gently breathes. It marks the focus.</summary>
public sealed class Outline(Sprite ring) : WidgetGraphic
{
    private const float Breath = 3;

    public float Margin { get; set; } = 6;

    protected internal override Rect? Bounds => ring.BoundsOver(Widget.Rect.Grown(Margin + Breath), DrawMode.Sliced, 1);

    protected internal override void Draw(Painter painter)
    {
        float swell = Breath * (1 + (float)Math.Sin(Time.Real * 6)) / 2;
        painter.Sprite(ring, Widget.Rect.Grown(Margin + swell), Color, DrawMode.Sliced);
    }
}
