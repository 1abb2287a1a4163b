namespace Quirkvat.Engine;

/// <summary>A sprite over a widget: sliced if it has borders, else as large as fits. Without one, a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : WidgetGraphic
{
    public Image(string sprite)
        : this(Sprite.Named(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Set this to tile the sprite, or to stretch it out of its proportions.</summary>
    public DrawMode? DrawMode { get; set; }

    /// <summary>Enlarges the borders and tiles of a sliced or tiled sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds the flat colour.</summary>
    public float CornerRadius { get; set; }

    protected internal override Rect? Bounds => Sprite.BoundsOver(Widget.Rect, Mode, BorderScale);

    internal override Rect? Solid => Sprite is null ? Widget.Rect.Grown(-CornerRadius) : null;

    private DrawMode Mode =>
        DrawMode ?? (Sprite is null || Sprite.Border == default ? Engine.DrawMode.Simple : Engine.DrawMode.Sliced);

    protected internal override void Draw(Painter painter)
    {
        var area = Widget.Rect;
        if (Sprite is null)
        {
            if (Color.A > 0)
                painter.Fill(area, Color, CornerRadius);
            return;
        }

        if (DrawMode is null && Mode == Engine.DrawMode.Simple)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }
        painter.Sprite(Sprite, area, Color, Mode, BorderScale);
    }
}
