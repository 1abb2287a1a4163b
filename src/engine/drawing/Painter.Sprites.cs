using SkiaSharp;

namespace Quirkvat.Engine;

public sealed partial class Painter
{
    private const int MostTints = 256;
    private const int PixelsWorthAClip = 4000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Not antialiased, so that the pieces of a sprite meet without a seam. Its edges are smooth in the raster.
    private readonly SKPaint _image = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly List<Slice> _columns = [];
    private readonly List<Slice> _rows = [];
    private readonly SpriteMesh _mesh = new();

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
        color *= Tint;
        if (color.A < 1 / 255f || area.Area == 0)
            return;
        var whole = OnScreen(cutout?.Bounds ?? sprite.BoundsOver(area, mode, unit));
        var seen = Occlusion.Uncovered(whole);
        if (seen.Area == 0)
            return;

        if (whole.Area - seen.Area <= PixelsWorthAClip)
        {
            DrawSprite(sprite, area, color, mode, unit, cutout);
            return;
        }
        _canvas.Save();
        ClipToScreen(seen);
        DrawSprite(sprite, area, color, mode, unit, cutout);
        _canvas.Restore();
    }

    private void ClipToScreen(Rect area)
    {
        var space = Space;
        Space = Matrix3x2.Identity;
        _canvas.ClipRect(ToSkia(area.Grown(1)));
        Space = space;
    }

    private void DrawSprite(Sprite sprite, Rect area, Color color, DrawMode mode, float unit, Cutout? cutout)
    {
        var shown = cutout?.Bounds ?? (mode == DrawMode.Tiled ? View : area);
        area = cutout?.Whole(area) ?? area;
        var units = sprite.UnitsOver(area.Size, mode, unit);
        float stretch = MathF.Max(
            new Vector2(_space.M11, _space.M12).Length(),
            new Vector2(_space.M21, _space.M22).Length()
        );
        float largestUnit = MathF.Max(units.X, units.Y);
        var raster = SpriteRasters.At(sprite, largestUnit * stretch, largestUnit * RestScale);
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
        if (cutout is null && _rows.Count * _columns.Count == 1)
        {
            var (row, column) = (_rows[0], _columns[0]);
            _canvas.DrawImage(
                raster.Image,
                new SKRect(column.From * pixels.X, row.From * pixels.Y, column.To * pixels.X, row.To * pixels.Y),
                new SKRect(column.Start, row.Start, column.End, row.End),
                Smooth,
                _image
            );
            return;
        }

        _mesh.Begin(cutout?.Outline);
        foreach (var row in _rows)
        foreach (var column in _columns)
        {
            _mesh.Add(
                new SKRect(column.From * pixels.X, row.From * pixels.Y, column.To * pixels.X, row.To * pixels.Y),
                new SKRect(column.Start, row.Start, column.End, row.End)
            );
        }
        _image.Shader = raster.Shader;
        _mesh.Draw(_canvas, _image);
        _image.Shader = null;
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
