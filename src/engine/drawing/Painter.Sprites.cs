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
    private readonly List<SKPoint> _hull = [];
    private readonly List<Vector2> _line = [];
    private readonly SKPoint[] _quad = new SKPoint[4];
    private readonly SKPoint[] _across = new SKPoint[4];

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

    /// <summary>
    /// The outline of a rectangle with round corners, as a band across the middle of the stroke sprite, so that it is drawn
    /// with the sprites. Skia would draw a turned one on the CPU, in every frame.
    /// </summary>
    public void Stroke(Rect area, Color color, float width, float cornerRadius = 0)
    {
        color *= Tint;
        var stroke = Engine.Sprite.Stroke;
        float units = width / stroke.Size.Y;
        float reach = width / 2 + stroke.Bleed.Top * units;
        if (color.A < 1 / 255f || width <= 0 || Occlusion.Uncovered(OnScreen(area.Grown(reach))).Area == 0)
            return;

        float radius = Math.Clamp(cornerRadius, 0, MathF.Min(area.Width, area.Height) / 2);
        var raster = RasterOf(stroke, units);
        int quarter = ArcSegments((radius + reach) * Stretch);
        int points = 4 * (quarter + 1);
        if (_mesh.Raster?.Source != raster.Source || !_mesh.HasRoomFor(points / 2 + 1))
            FlushSprites();
        _mesh.BeginSprite(raster, _matrix, ToSkia(color), null, null);

        // Every point of the band has the same column of the sprite, from one side of the bar to the other.
        var size = stroke.FullSize * raster.PixelsPerUnit;
        var (lastOut, lastIn) = (Vector2.Zero, Vector2.Zero);
        for (int i = 0; i <= points; i++)
        {
            var (outer, inner) = BandPoint(area, radius, reach, quarter, i % points);
            if (i > 0)
                AddBand(lastOut, outer, inner, lastIn, size.X / 2, size.X / 2, size.Y);
            (lastOut, lastIn) = (outer, inner);
        }
    }

    /// <summary>
    /// One band of the stroke sprite through all the points, with round ends, so that a see-through colour does not thicken
    /// at the joints. Skia would draw it on the CPU, in every frame that the points move.
    /// </summary>
    public void Polyline(IReadOnlyList<Vector2> points, Color color, float width)
    {
        color *= Tint;
        _line.Clear();
        foreach (var point in points)
        {
            if (_line.Count == 0 || Vector2.DistanceSquared(point, _line[^1]) > 1e-8f)
                _line.Add(point);
        }
        if (_line.Count < 2 || color.A < 1 / 255f || width <= 0)
            return;
        var stroke = Engine.Sprite.Stroke;
        float units = width / stroke.Size.Y;
        float reach = width / 2 + stroke.Bleed.Top * units;
        var raster = RasterOf(stroke, units);
        if (_mesh.Raster?.Source != raster.Source || !_mesh.HasRoomFor(_line.Count / 2 + 2))
            FlushSprites();
        _mesh.BeginSprite(raster, _matrix, ToSkia(color), null, null);

        // The ends are the sprite's round ends; between them, every point has the column in its middle.
        var pixels = raster.PixelsPerUnit;
        var (size, end) = (stroke.FullSize * pixels, stroke.Border.Left * pixels.X);
        float middle = size.X / 2;
        var along = Vector2.Normalize(_line[1] - _line[0]);
        var (left, right) = (_line[0] + Across(along) * reach, _line[0] - Across(along) * reach);
        AddBand(left - along * reach, left, right, right - along * reach, 0, end, size.Y);
        for (int i = 1; i < _line.Count; i++)
        {
            along = Vector2.Normalize(_line[i] - _line[i - 1]);
            var next = i + 1 < _line.Count ? Vector2.Normalize(_line[i + 1] - _line[i]) : along;

            // A mitre, but never more than a few widths long, and square across where the line turns right back.
            var sum = Across(along) + Across(next);
            var mitre = sum.LengthSquared() > 1e-6f ? Vector2.Normalize(sum) : Across(along);
            float length = reach / MathF.Max(Vector2.Dot(mitre, Across(along)), 0.25f);
            var (toLeft, toRight) = (_line[i] + mitre * length, _line[i] - mitre * length);
            AddBand(left, toLeft, toRight, right, middle, middle, size.Y);
            (left, right) = (toLeft, toRight);
        }
        AddBand(left, left + along * reach, right + along * reach, right, size.X - end, size.X, size.Y);

        static Vector2 Across(Vector2 along) => new(-along.Y, along.X);
    }

    /// <summary>
    /// A piece of a band: from its left edge at the start, to the left at the end, the right at the end and the right at the
    /// start. The pixels run from one column of the raster to another, and across its height.
    /// </summary>
    private void AddBand(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float fromColumn, float toColumn, float height)
    {
        (_quad[0], _quad[1], _quad[2], _quad[3]) = (new(a.X, -a.Y), new(b.X, -b.Y), new(c.X, -c.Y), new(d.X, -d.Y));
        (_across[0], _across[1]) = (new(fromColumn, 0), new(toColumn, 0));
        (_across[2], _across[3]) = (new(toColumn, height), new(fromColumn, height));
        _mesh.AddQuad(_quad, _across);
    }

    /// <summary>The outer and inner edge of a rounded outline's band at one of its points, anticlockwise from the right.</summary>
    private static (Vector2 Outer, Vector2 Inner) BandPoint(
        Rect area,
        float radius,
        float reach,
        int quarter,
        int index
    )
    {
        int corner = index / (quarter + 1);
        var side = corner switch
        {
            0 => new Vector2(1, 1),
            1 => new Vector2(-1, 1),
            2 => new Vector2(-1, -1),
            _ => new Vector2(1, -1),
        };
        var centre = area.Center + side * (area.Size / 2 - new Vector2(radius));
        float angle = MathF.PI / 2 * (corner + (float)(index % (quarter + 1)) / quarter);
        var normal = new Vector2(MathF.Cos(angle), MathF.Sin(angle));

        // Where the stroke is wider than the corner is round, its inner edge has a sharp corner.
        var outer = centre + normal * (radius + reach);
        return (outer, radius >= reach ? centre + normal * (radius - reach) : centre - side * (reach - radius));
    }

    /// <summary>Enough straight pieces for a quarter circle of some pixels' radius that none strays a quarter pixel.</summary>
    private static int ArcSegments(float radius) =>
        radius <= 1 ? 1 : Math.Clamp((int)MathF.Ceiling(MathF.PI / 4 / MathF.Sqrt(0.5f / radius)), 1, 24);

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

    /// <summary>
    /// Where a picture drawn whole has a hull, the hull over its box, so that the clear pixels around it are cut away: software
    /// GL pays for every pixel of a triangle, clear or not.
    /// </summary>
    private List<SKPoint>? HullOver(Sprite sprite, DrawMode mode, SKRect box, Vector2 units)
    {
        if (mode != DrawMode.Simple || sprite.Hull is not { } hull)
            return null;
        var corner = new SKPoint(box.Left - sprite.Bleed.Left * units.X, box.Top - sprite.Bleed.Top * units.Y);
        _hull.Clear();
        foreach (var point in hull)
            _hull.Add(new SKPoint(corner.X + point.X * units.X, corner.Y + point.Y * units.Y));
        return _hull;
    }

    /// <summary>The pixels to one unit of the present coordinates, along the axis that they stretch most.</summary>
    private float Stretch =>
        MathF.Max(new Vector2(_space.M11, _space.M12).Length(), new Vector2(_space.M21, _space.M22).Length());

    /// <summary>The raster for a sprite whose SVG units are drawn some units of the present coordinates long.</summary>
    private Raster RasterOf(Sprite sprite, float units) => SpriteRasters.At(sprite, units * Stretch, units * RestScale);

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
        var raster = RasterOf(sprite, MathF.Max(units.X, units.Y));

        var (bleed, border, box) = (sprite.Bleed, sprite.Border, ToSkia(area));
        var view = ToSkia(shown);
        int middleColumn = Slice.Cut(
            _columns,
            mode,
            new Slice(0, sprite.FullSize.X, box.Left - bleed.Left * units.X, box.Right + bleed.Right * units.X),
            (border.Left, border.Right),
            units.X,
            (view.Left, view.Right)
        );
        int middleRow = Slice.Cut(
            _rows,
            mode,
            new Slice(0, sprite.FullSize.Y, box.Top - bleed.Top * units.Y, box.Bottom + bleed.Bottom * units.Y),
            (border.Top, border.Bottom),
            units.Y,
            (view.Top, view.Bottom)
        );

        // The tiles of an even middle are one piece of its colour, laid over all of them.
        var evenMiddle = mode == DrawMode.Tiled ? raster.EvenMiddle : null;
        bool oneMiddle = evenMiddle is not null && _columns.Count - middleColumn > 1 && _rows.Count - middleRow > 1;
        int pieces = oneMiddle
            ? middleRow * _columns.Count + (_rows.Count - middleRow) * middleColumn + 1
            : _rows.Count * _columns.Count;

        var pixels = raster.PixelsPerUnit;
        if (_mesh.Raster?.Source != raster.Source || !_mesh.HasRoomFor(pieces))
            FlushSprites();
        var outline = cutout?.Outline ?? HullOver(sprite, mode, box, units);
        _mesh.BeginSprite(raster, _matrix, ToSkia(color), outline, within is { } rect ? ToDevice(rect) : null);
        for (int r = 0; r < _rows.Count; r++)
        for (int c = 0; c < _columns.Count; c++)
        {
            var (column, row) = (_columns[c], _rows[r]);
            if (!oneMiddle || r < middleRow || c < middleColumn)
            {
                _mesh.Add(
                    new SKRect(column.From * pixels.X, row.From * pixels.Y, column.To * pixels.X, row.To * pixels.Y),
                    new SKRect(column.Start, row.Start, column.End, row.End)
                );
            }
        }
        if (oneMiddle)
        {
            var place = new SKRect(
                _columns[middleColumn].Start,
                _rows[middleRow].Start,
                _columns[^1].End,
                _rows[^1].End
            );
            _mesh.Add(evenMiddle!.Value, place);
        }
    }
}
