namespace Quirkvat.Scenes;

/// <summary>
/// A place and a moment to draw at. What only idles (a bobbing gem, a spinning saw) is drawn straight from the clock
/// through one of these, so it needs no objects and costs nothing while it is out of view.
/// </summary>
public readonly record struct Easel(Painter Painter, Matrix3x2 Space, float Seconds)
{
    private const float Unit = 1 / Sprite.UnitsPerWorldUnit;

    /// <summary>What is on the screen, in the easel's coordinates.</summary>
    public Rect View => Ready().View;

    /// <summary>The angle at which the easel stands on the screen.</summary>
    public float Angle => new Vector2(Space.M11, Space.M12).Heading();

    /// <summary>The easel of the graphic that is being drawn.</summary>
    public static Easel Of(Painter painter, bool realTime = false)
    {
        var (now, delta) = realTime ? (Time.Real, Time.RealDelta) : (Time.Game, Time.Delta);
        return new Easel(painter, painter.Space, (float)(now - (1 - painter.Progress) * delta));
    }

    public Easel At(float x, float y) => At(new Vector2(x, y));

    public Easel At(Vector2 offset) => Within(Matrix3x2.CreateTranslation(offset));

    public Easel Turned(float degrees) => Within(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees % 360)));

    public Easel Spinning(float degreesPerSecond) => Turned(Seconds * degreesPerSecond);

    public Easel Scaled(float x, float? y = null) => Within(Matrix3x2.CreateScale(x, y ?? x));

    /// <summary>Puts the clock forward, so that twins do not move in step.</summary>
    public Easel Later(float seconds) => this with { Seconds = Seconds + seconds };

    /// <summary>Swings between -1 and 1.</summary>
    public float Wave(float period) => float.SinPi(2 * Seconds / period);

    /// <summary>Climbs from 0 to 1, and begins again.</summary>
    public float Cycle(float period) => Seconds / period - MathF.Floor(Seconds / period);

    /// <summary>Draws a sprite at its own size.</summary>
    public void Draw(string sprite, Color? color = null)
    {
        var picture = Sprite.Named(sprite);
        Ready().Sprite(picture, Rect.Around(Vector2.Zero, picture.Size * Unit), color ?? Color.White);
    }

    public void Draw(string sprite, float alpha) => Draw(sprite, Color.White.WithAlpha(alpha));

    /// <summary>Repeats a sprite over an area.</summary>
    public void Tile(string sprite, Vector2 size, Color? color = null, float borderScale = 1) =>
        Ready()
            .Sprite(
                Sprite.Named(sprite),
                Rect.Around(Vector2.Zero, size),
                color ?? Color.White,
                DrawMode.Tiled,
                Unit * borderScale
            );

    /// <summary>Repeats a sprite that lies sideways from one point to another, and on past both by an overhang.</summary>
    public void Span(string sprite, Vector2 from, Vector2 to, Color? color = null, float overhang = 0) =>
        At((from + to) / 2)
            .Turned((to - from).Heading())
            .Tile(
                sprite,
                new Vector2(Vector2.Distance(from, to) + 2 * overhang, Sprite.Named(sprite).Size.Y * Unit),
                color
            );

    /// <summary>The painter, set to the easel's coordinates.</summary>
    public Painter Ready()
    {
        Painter.Space = Space;
        return Painter;
    }

    private Easel Within(in Matrix3x2 local) => this with { Space = local * Space };
}
