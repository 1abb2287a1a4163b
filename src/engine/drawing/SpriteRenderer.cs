namespace Quirkvat.Engine;

/// <summary>A sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    private Vector2? _size;

    public SpriteRenderer(string sprite)
        : this(Sprite.Named(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public DrawMode DrawMode { get; set; }

    /// <summary>In units; until it is set, the sprite's own size.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size / Sprite.UnitsPerWorldUnit ?? Vector2.One;
        set => _size = value;
    }

    /// <summary>Enlarges the borders and tiles of a sliced or tiled sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public Cutout? Cutout { get; set; }

    protected internal override Rect? Bounds => Sprite.BoundsOver(Area, DrawMode, Unit);

    internal override Rect? Solid =>
        Sprite?.SolidInset is { } inset && DrawMode != DrawMode.Simple && Cutout is null
            ? Area.Grown(-inset * Unit)
            : null;

    private Rect Area => Rect.Around(Vector2.Zero, Size);

    private float Unit => BorderScale / Sprite.UnitsPerWorldUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Area, Color, DrawMode, Unit, Cutout);
    }
}
