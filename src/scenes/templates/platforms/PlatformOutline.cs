namespace Quirkvat.Scenes;

/// <summary>A platform's surface as its art is laid over it.</summary>
/// <param name="Turn">From the platform's own frame to one in which the art's light lip is on top.</param>
/// <param name="Size">In that frame.</param>
/// <param name="Cutout">Given for a piece of a curve.</param>
internal readonly record struct PlatformOutline(Vector2 Size, bool IsRound, float Turn, Cutout? Cutout = null)
{
    private const float SmallestDisc = 1.75f;

    public float Thickness => Cutout is null ? MathF.Min(Size.X, Size.Y) : Size.Y;

    /// <summary>Large and circular enough for the art that is drawn as a wheel.</summary>
    public bool IsDisc => IsRound && Size.Y >= SmallestDisc && Size.X < Size.Y * 1.02f;

    /// <summary>In the platform's own frame.</summary>
    public Vector2 OwnSize => Turn % 180 == 0 ? Size : new Vector2(Size.Y, Size.X);

    public bool IsCurved => Cutout is not null;

    /// <summary>The surface in the platform's own frame; for a piece of a curve, the whole curve laid straight.</summary>
    public Rect Whole => Cutout?.Whole(Own) ?? Own;

    private Rect Own => Rect.Around(Vector2.Zero, OwnSize);

    /// <summary>A box's art fits either way up. A capsule's must lie along it, so it only turns by halves.</summary>
    public static PlatformOutline Of(Vector2 size, bool isRound, float rotation)
    {
        float step = isRound ? 180 : 90;
        float turn = -step * MathF.Round(Angles.Wrap(rotation) / step * 0.999f);
        if (isRound)
            size.X = MathF.Max(size.X, size.Y);
        return new PlatformOutline(turn % 180 == 0 ? size : new Vector2(size.Y, size.X), isRound, turn);
    }

    /// <summary>Whether something at this place along <see cref="Whole"/> is for this platform to draw.</summary>
    public bool Holds(float x) => !IsCurved || x >= -Size.X / 2 && x < Size.X / 2;

    /// <summary>The outline of the next layer inwards.</summary>
    public PlatformOutline Inset() => this with { Size = Size - new Vector2(MathF.Min(Thickness * 0.4f, 0.6f)) };

    /// <summary>Draws a finish on an easel that stands in the platform's own frame.</summary>
    public void Draw(Easel easel, Finish finish, float alpha = 1) =>
        easel
            .Turned(Turn)
            .Ready()
            .Sprite(
                finish.For(this),
                Rect.Around(Vector2.Zero, Size),
                Color.White.WithAlpha(alpha),
                finish.ModeFor(this),
                1 / Sprite.UnitsPerWorldUnit,
                Cutout
            );
}
