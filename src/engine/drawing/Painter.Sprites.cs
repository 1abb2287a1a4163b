using SkiaSharp;

namespace Quirkvat.Engine;

public sealed partial class Painter
{
    private const int PixelsWorthACut = 4000;

    // Not antialiased, so that the pieces of a sprite meet without a seam. Its edges are smooth in the raster.
    private readonly SKPaint _image = new();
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

        // What is hidden is cut away, where that spares pixels, rather than clipped, so that the sprites go on being drawn together.
        var within = whole.Area - seen.Area <= PixelsWorthACut ? (Rect?)null : seen.Grown(1);
        DrawSprite(sprite, area, color, mode, unit, cutout, within);
    }

    /// <summary>Draws the sprites that wait to be drawn together.</summary>
    internal void FlushSprites()
    {
        if (_mesh.Raster is not { } raster)
            return;
        _canvas.ResetMatrix();
        _image.Shader = raster.Shader;
        _mesh.Draw(_canvas, _image);
        _image.Shader = null;
        _canvas.SetMatrix(_matrix);
    }

    /// <param name="within">The part of the screen to draw it in, if not all of it.</param>
    private void DrawSprite(
        Sprite sprite,
        Rect area,
        Color color,
        DrawMode mode,
        float unit,
        Cutout? cutout,
        Rect? within
    )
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
        if (_mesh.Raster?.Source != raster.Source || !_mesh.HasRoomFor(_rows.Count * _columns.Count))
            FlushSprites();
        _mesh.BeginSprite(raster, _matrix, ToSkia(color), cutout?.Outline, within is { } rect ? ToDevice(rect) : null);
        foreach (var row in _rows)
        foreach (var column in _columns)
        {
            _mesh.Add(
                new SKRect(column.From * pixels.X, row.From * pixels.Y, column.To * pixels.X, row.To * pixels.Y),
                new SKRect(column.Start, row.Start, column.End, row.End)
            );
        }
    }
}
