using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>What a graphic draws with. Coordinates are those of the graphic's object, with y pointing up.</summary>
public sealed partial class Painter
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKPaint _band = new();

    private SKCanvas _canvas = null!;
    private SKMatrix _matrix;
    private Matrix3x2 _space;

    internal Painter() { }

    /// <summary>From the present coordinates to screen pixels. Multiply into it to draw a part somewhere else.</summary>
    public Matrix3x2 Space
    {
        get => _space;
        set
        {
            _space = value;

            // The canvas counts y downwards, both on the screen and within a picture.
            var m = FlipY * value * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
            _matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            _canvas.SetMatrix(_matrix);
        }
    }

    /// <summary>From world coordinates to screen pixels.</summary>
    public Matrix3x2 WorldSpace { get; internal set; }

    /// <summary>What is on the screen, in the present coordinates.</summary>
    public Rect View => Matrix3x2.Invert(_space, out var inverse) ? Screen.Rect.Transformed(inverse) : default;

    /// <summary>How far this frame lies between the tick before (0) and the latest (1).</summary>
    public float Progress { get; internal set; }

    /// <summary>Multiplies every colour that is drawn.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The pixels to one unit of an object that is not scaled.</summary>
    internal float RestScale { get; set; }

    internal Occlusion Occlusion { get; } = new();

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (Occlusion.Uncovered(OnScreen(area)).Area == 0)
            return;
        _fill.Color = ToSkia(color * Tint);
        Canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, _fill);
    }

    /// <summary>Fills the whole screen, and leaves the painter in its pixels.</summary>
    public void FillScreen(Color top, Color bottom)
    {
        // In flat bands a shade apart, which spares software GL a gradient shader on every pixel. One quad whose corners carry
        // the colours would be fewer draws, but software GL fills some of its squares of 64 pixels with near black.
        const int Bands = 60;
        Space = Matrix3x2.Identity;
        for (int i = 0; i < Bands; i++)
        {
            var (from, to) = (Screen.Height * i / Bands, Screen.Height * (i + 1) / Bands);
            var band = Occlusion.Uncovered(new Rect(new Vector2(0, from), new Vector2(Screen.Width, to)));
            _band.Color = ToSkia(Blend.Lerp(bottom, top, (i + 0.5f) / Bands) * Tint);
            if (band.Area > 0)
                Canvas.DrawRect(ToSkia(band), _band);
        }
    }

    /// <summary>A straight line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var along = to - from;
        var space = Space;
        Space =
            Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X))
            * Matrix3x2.CreateTranslation((from + to) / 2)
            * space;
        Sprite(
            Engine.Sprite.Stroke,
            Rect.Around(Vector2.Zero, new Vector2(along.Length() + width, width)),
            color,
            DrawMode.Sliced
        );
        Space = space;
    }

    /// <summary>The canvas, for anything but a sprite: the sprites before it must be drawn first.</summary>
    private SKCanvas Canvas
    {
        get
        {
            FlushSprites();
            return _canvas;
        }
    }

    internal void Begin(SKCanvas canvas, float progress) => (_canvas, Progress) = (canvas, progress);

    /// <summary>Draws shaped text with its baseline at a point, over its outline if it has one.</summary>
    internal void Text(SKTextBlob text, Vector2 at, Color color, float outlineWidth = 0)
    {
        _fill.Color = ToSkia(color * Tint);
        Canvas.DrawText(text, at.X, -at.Y, outlineWidth > 0 ? Pen(color, outlineWidth * 2) : _fill);
    }

    internal void PushClip(Rect area, float cornerRadius)
    {
        Canvas.Save();
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(ToSkia(area));
            return;
        }
        using var shape = new SKRoundRect(ToSkia(area), cornerRadius);
        Canvas.ClipRoundRect(shape, antialias: true);
    }

    internal void PopClip() => Canvas.Restore();

    private static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>An area of the screen, given in its pixels with y pointing up, in the canvas's pixels.</summary>
    private static SKRect ToDevice(Rect area) =>
        new(area.Min.X, Screen.Height - area.Max.Y, area.Max.X, Screen.Height - area.Min.Y);

    private static SKColor ToSkia(Color color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    private Rect OnScreen(Rect area) => area.Transformed(_space).Within(Screen.Rect);

    private SKPaint Pen(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (ToSkia(color * Tint), width);
        return _stroke;
    }
}
