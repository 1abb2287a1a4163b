using SkiaSharp;

namespace Quirkvat.Engine;

public sealed partial class Painter
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Not antialiased, so that the pieces of a sprite meet without a seam. Its edges are smooth in the raster.
    private readonly SKPaint _image = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly List<Slice> _columns = [];
    private readonly List<Slice> _rows = [];

    /// <summary>Draws a sprite so that all of it but the bleed fills an area.</summary>
    /// <param name="unit">The length of one SVG unit, for borders and tiles.</param>
    public void Sprite(
        Sprite sprite,
        Rect area,
        Color color,
        DrawMode mode = DrawMode.Simple,
        float unit = 1,
        Cutout? cutout = null
    )
    {
        if (cutout is null)
        {
            DrawSprite(sprite, area, color, mode, unit, mode == DrawMode.Tiled ? View : area);
            return;
        }
        _canvas.Save();
        _canvas.ClipPath(cutout.Outline);
        DrawSprite(sprite, cutout.Whole(area), color, mode, unit, cutout.Bounds);
        _canvas.Restore();
    }

    private void DrawSprite(Sprite sprite, Rect area, Color color, DrawMode mode, float unit, Rect shown)
    {
        color *= Tint;
        if (color.A < 1 / 255f || area.Width <= 0 || area.Height <= 0)
            return;

        var units = sprite.UnitsOver(area.Size, mode, unit);
        float stretch = MathF.Max(
            new Vector2(_space.M11, _space.M12).Length(),
            new Vector2(_space.M21, _space.M22).Length()
        );

        // An object that is scaled down is usually on its way in or out, and keeps the raster of its full size.
        float largestUnit = MathF.Max(units.X, units.Y);
        var raster = SpriteRasters.At(sprite, largestUnit * MathF.Max(stretch, RestScale));
        var sampling = raster.Scale > 2.2f * largestUnit * stretch ? Reduced : Smooth;
        SetTint(ToSkia(color));

        var (bleed, border, box) = (sprite.Bleed, sprite.Border, ToSkia(area));
        var view = ToSkia(shown);
        Slice.Cut(
            _columns,
            mode,
            new Slice(0, sprite.FullSize.X, box.Left - bleed.Left * units.X, box.Right + bleed.Right * units.X),
            (border.Left, border.Right),
            units.X,
            (view.Left, view.Right)
        );
        Slice.Cut(
            _rows,
            mode,
            new Slice(0, sprite.FullSize.Y, box.Top - bleed.Top * units.Y, box.Bottom + bleed.Bottom * units.Y),
            (border.Top, border.Bottom),
            units.Y,
            (view.Top, view.Bottom)
        );

        var pixels = raster.PixelsPerUnit;
        foreach (var row in _rows)
        foreach (var column in _columns)
        {
            _canvas.DrawImage(
                raster.Image,
                new SKRect(column.From * pixels.X, row.From * pixels.Y, column.To * pixels.X, row.To * pixels.Y),
                new SKRect(column.Start, row.Start, column.End, row.End),
                sampling,
                _image
            );
        }
    }

    private void SetTint(SKColor color)
    {
        _image.Color = SKColors.White.WithAlpha(color.Alpha);
        var opaque = color.WithAlpha(255);
        if (opaque == SKColors.White)
        {
            _image.ColorFilter = null;
            return;
        }

        if (!_tints.TryGetValue(opaque, out var filter))
        {
            if (_tints.Count == MostTints)
            {
                foreach (var old in _tints.Values)
                    old.Dispose();
                _tints.Clear();
            }
            filter = _tints[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        _image.ColorFilter = filter;
    }
}
