using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>
/// Sprites drawn one after another from the same raster, as triangles on the screen, drawn in a single call. Each sliced
/// or tiled sprite would otherwise be a draw for every piece, a piece of a curve a clip as well, and each particle or
/// twin a draw of its own; software GL pays for every one of them. A tint is carried by the vertices.
/// </summary>
internal sealed partial class SpriteMesh
{
    private const int TrianglesMode = 0;

    // Software GL sends every triangle of a draw the long way round, through its clipping, as soon as one of them reaches the
    // edge of the screen. Pieces are cut this far within it instead, which is short of the middle of any pixel.
    private const float EdgeMargin = 1 / 8f;

    private SKPoint[] _positions = new SKPoint[64];
    private SKPoint[] _pixels = new SKPoint[64];
    private uint[] _colors = new uint[64];
    private ushort[] _indices = new ushort[96];
    private int _vertexCount;
    private int _indexCount;

    // The edges that the pieces are cut along, and the corners of a piece as it is cut, with room for those of the next cut.
    private readonly List<Edge> _edges = [];
    private SKPoint[] _polygon = new SKPoint[16];
    private SKPoint[] _cut = new SKPoint[16];
    private int _corners;

    private SKMatrix _toScreen;
    private uint _color;

    private SKPoint _origin;

    /// <summary>The raster that the latest triangles show, or null if there are none. All show the same source.</summary>
    public Raster? Raster { get; private set; }

    /// <summary>Whether a sprite of some pieces can be added without passing what the indices can number.</summary>
    public bool HasRoomFor(int pieces) => _vertexCount + 8 * pieces < ushort.MaxValue;

    /// <summary>
    /// Begins a sprite of a raster, in the coordinates of its pieces. They are cut to a convex outline if one is given,
    /// and to a rectangle of the screen if one is given.
    /// </summary>
    public void BeginSprite(
        Raster raster,
        in SKMatrix toScreen,
        SKColor color,
        IReadOnlyList<SKPoint>? outline,
        SKRect? within
    )
    {
        (Raster, _origin, _toScreen, _color) = (raster, raster.Origin, toScreen, (uint)color);
        _edges.Clear();
        if (outline is not null)
            CutTo(outline);
        if (within is { } rect && toScreen.TryInvert(out var fromScreen))
        {
            Span<SKPoint> corners =
            [
                new(rect.Left, rect.Top),
                new(rect.Right, rect.Top),
                new(rect.Right, rect.Bottom),
                new(rect.Left, rect.Bottom),
            ];
            fromScreen.MapPoints(corners, corners);
            CutTo(corners);
        }

        // Each cut adds a corner at most.
        if (_polygon.Length < 4 + _edges.Count)
            (_polygon, _cut) = (new SKPoint[4 + _edges.Count], new SKPoint[4 + _edges.Count]);
    }

    /// <summary>Adds a piece: the pixels <paramref name="from"/> of the raster shown over <paramref name="over"/>.</summary>
    public void Add(SKRect from, SKRect over)
    {
        from.Offset(_origin);
        switch (Placing(over))
        {
            case Place.Outside:
                return;
            case Place.Inside:
                AddWhole(from, over);
                return;
        }

        _polygon[0] = new(over.Left, over.Top);
        _polygon[1] = new(over.Right, over.Top);
        _polygon[2] = new(over.Right, over.Bottom);
        _polygon[3] = new(over.Left, over.Bottom);
        _corners = 4;
        for (int i = 0; i < _edges.Count && _corners > 0; i++)
            CutAlong(_edges[i]);
        if (_corners < 3)
            return;

        int start = Reserve(_corners, 3 * (_corners - 2));
        if (start < 0)
            return;

        // The raster maps on to the piece without turning, so its pixels follow the cut points along each axis.
        var scale = new SKPoint(from.Width / over.Width, from.Height / over.Height);
        for (int i = 0; i < _corners; i++)
        {
            var at = _polygon[i];
            _positions[start + i] = at;
            _pixels[start + i] = new(from.Left + (at.X - over.Left) * scale.X, from.Top + (at.Y - over.Top) * scale.Y);
        }
        Finish(start, _corners, even: true);
    }

    /// <summary>Adds a quadrilateral, given by its corners in turn and the pixels of the raster at each.</summary>
    public void AddQuad(ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> pixels)
    {
        int first = Reserve(4, 6);
        if (first < 0)
            return;
        for (int i = 0; i < 4; i++)
            (_positions[first + i], _pixels[first + i]) = (corners[i], pixels[i] + _origin);
        Finish(first, 4, even: false);
    }

    private enum Place
    {
        Inside,
        Outside,
        Across,
    }

    /// <summary>Where a piece lies against the edges: most lie wholly on one side, and need no cutting.</summary>
    private Place Placing(SKRect over)
    {
        // The corners furthest in and furthest out along each edge's normal tell.
        var place = Place.Inside;
        foreach (var edge in _edges)
        {
            var (inward, outward) = (
                new SKPoint(edge.X >= 0 ? over.Right : over.Left, edge.Y >= 0 ? over.Bottom : over.Top),
                new SKPoint(edge.X >= 0 ? over.Left : over.Right, edge.Y >= 0 ? over.Top : over.Bottom)
            );
            if (edge.Side(inward) < 0)
                return Place.Outside;
            if (edge.Side(outward) < 0)
                place = Place.Across;
        }
        return place;
    }

    private void AddWhole(SKRect from, SKRect over)
    {
        int first = Reserve(4, 6);
        if (first < 0)
            return;
        _positions[first] = new(over.Left, over.Top);
        _positions[first + 1] = new(over.Right, over.Top);
        _positions[first + 2] = new(over.Right, over.Bottom);
        _positions[first + 3] = new(over.Left, over.Bottom);
        _pixels[first] = new(from.Left, from.Top);
        _pixels[first + 1] = new(from.Right, from.Top);
        _pixels[first + 2] = new(from.Right, from.Bottom);
        _pixels[first + 3] = new(from.Left, from.Bottom);
        Finish(first, 4, even: true);
    }

    /// <summary>Draws the triangles with a paint whose shader is the raster's, on a canvas in screen pixels, and forgets them.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_indexCount == 0)
            return;
        nint vertices;
        unsafe
        {
            fixed (SKPoint* positions = _positions)
            fixed (SKPoint* pixels = _pixels)
            fixed (uint* colors = _colors)
            fixed (ushort* indices = _indices)
                vertices = MakeVertices(TrianglesMode, _vertexCount, positions, pixels, colors, _indexCount, indices);
        }
        (_vertexCount, _indexCount, Raster) = (0, 0, null);
        if (vertices == 0)
            return;
        DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, paint.Handle);
        Release(vertices);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Adds the edges of a convex outline to those that the pieces are cut along.</summary>
    private void CutTo(ReadOnlySpan<SKPoint> outline)
    {
        // Clockwise on the canvas, whichever way the outline was given.
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            _edges.Add(area < 0 ? Edge.Through(b, a) : Edge.Through(a, b));
        }
    }

    private void CutTo(IReadOnlyList<SKPoint> outline)
    {
        Span<SKPoint> corners = stackalloc SKPoint[outline.Count];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = outline[i];
        CutTo(corners);
    }

    /// <summary>Keeps the part of the polygon on the inner side of one edge.</summary>
    private void CutAlong(Edge edge)
    {
        int kept = 0;
        for (int i = 0; i < _corners; i++)
        {
            var (p, q) = (_polygon[i], _polygon[i + 1 < _corners ? i + 1 : 0]);
            (float sideP, float sideQ) = (edge.Side(p), edge.Side(q));
            if (sideP >= 0)
                _cut[kept++] = p;
            if ((sideP >= 0) != (sideQ >= 0))
                _cut[kept++] = Lerp(p, q, sideP / (sideP - sideQ));
        }
        (_polygon, _cut, _corners) = (_cut, _polygon, kept);
    }

    /// <summary>The first of some new vertices, or -1 where the indices could not number them. No sprite comes near it.</summary>
    private int Reserve(int vertices, int indices)
    {
        int first = _vertexCount;
        if (first + vertices > ushort.MaxValue)
            return -1;
        if (first + vertices > _positions.Length)
        {
            int length = Math.Max(2 * _positions.Length, first + vertices);
            Array.Resize(ref _positions, length);
            Array.Resize(ref _pixels, length);
            Array.Resize(ref _colors, length);
        }
        if (_indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(2 * _indices.Length, _indexCount + indices));
        _vertexCount += vertices;
        return first;
    }

    /// <summary>Takes the new vertices on to the screen, and joins them into triangles.</summary>
    /// <param name="even">Whether the raster lies evenly over the whole polygon, rather than over each triangle alone.</param>
    private void Finish(int first, int count, bool even)
    {
        var m = _toScreen;
        bool inside = true;
        for (int i = first; i < first + count; i++)
        {
            var p = _positions[i];
            p = new(m.ScaleX * p.X + m.SkewX * p.Y + m.TransX, m.SkewY * p.X + m.ScaleY * p.Y + m.TransY);
            inside &=
                p.X >= EdgeMargin
                && p.Y >= EdgeMargin
                && p.X <= Screen.Width - EdgeMargin
                && p.Y <= Screen.Height - EdgeMargin;
            (_positions[i], _colors[i]) = (p, _color);
        }
        if (inside)
            Join(first, count);
        else
            CutToScreen(first, count, even);
    }

    private void Join(int first, int count)
    {
        for (int i = 1; i + 1 < count; i++)
        {
            _indices[_indexCount++] = (ushort)first;
            _indices[_indexCount++] = (ushort)(first + i);
            _indices[_indexCount++] = (ushort)(first + i + 1);
        }
    }

    /// <summary>Puts the new vertices, which reach beyond the screen, back as the part of them that lies a hair within it.</summary>
    private void CutToScreen(int first, int count, bool even)
    {
        Span<Corner> given = stackalloc Corner[count];
        for (int i = 0; i < count; i++)
            given[i] = new(_positions[first + i], _pixels[first + i]);
        _vertexCount = first;

        // Where the raster lies on each triangle alone, each is cut alone, so that it goes on lying there as before.
        if (even)
            AddWithinScreen(given);
        else
        {
            for (int i = 1; i + 1 < count; i++)
                AddWithinScreen([given[0], given[i], given[i + 1]]);
        }
    }

    private void AddWithinScreen(ReadOnlySpan<Corner> polygon)
    {
        // Each side cuts a corner off at most.
        Span<Corner> corners = stackalloc Corner[polygon.Length + 4];
        Span<Corner> cut = stackalloc Corner[polygon.Length + 4];
        polygon.CopyTo(corners);
        var (right, bottom) = (Screen.Width - EdgeMargin, Screen.Height - EdgeMargin);
        int n = Keep(corners, polygon.Length, cut, new Edge(1, 0, EdgeMargin));
        n = Keep(cut, n, corners, new Edge(-1, 0, -right));
        n = Keep(corners, n, cut, new Edge(0, 1, EdgeMargin));
        n = Keep(cut, n, corners, new Edge(0, -1, -bottom));
        if (n < 3)
            return;

        int start = Reserve(n, 3 * (n - 2));
        if (start < 0)
            return;
        for (int k = 0; k < n; k++)
            (_positions[start + k], _pixels[start + k], _colors[start + k]) = (corners[k].At, corners[k].Pixel, _color);
        Join(start, n);
    }

    /// <summary>Keeps the part of a polygon on the inner side of an edge, and gives the number of its corners.</summary>
    private static int Keep(ReadOnlySpan<Corner> polygon, int count, Span<Corner> kept, Edge edge)
    {
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var (p, q) = (polygon[i], polygon[i + 1 < count ? i + 1 : 0]);
            var (sideP, sideQ) = (edge.Side(p.At), edge.Side(q.At));
            if (sideP >= 0)
                kept[n++] = p;
            if ((sideP >= 0) != (sideQ >= 0))
                kept[n++] = Corner.Between(p, q, sideP, sideQ);
        }
        return n;
    }

    /// <summary>A corner of a piece being cut, with the pixel of the raster that lies on it.</summary>
    private readonly record struct Corner(SKPoint At, SKPoint Pixel)
    {
        /// <summary>
        /// Where a side crosses from p to q. It is worked out from the same end whichever way it is walked, so that two
        /// triangles that share the side are cut at the same point, and meet without a crack.
        /// </summary>
        public static Corner Between(Corner p, Corner q, float sideP, float sideQ)
        {
            if (q.At.X < p.At.X || (q.At.X == p.At.X && q.At.Y < p.At.Y))
                (p, q, sideP, sideQ) = (q, p, sideQ, sideP);
            float t = sideP / (sideP - sideQ);
            return new(Lerp(p.At, q.At, t), Lerp(p.Pixel, q.Pixel, t));
        }
    }

    private static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;

    /// <summary>An edge of an outline, clockwise on the canvas: what lies inside has a side of at least 0.</summary>
    private readonly record struct Edge(float X, float Y, float Offset)
    {
        public static Edge Through(SKPoint a, SKPoint b)
        {
            var (x, y) = (a.Y - b.Y, b.X - a.X);
            return new Edge(x, y, x * a.X + y * a.Y);
        }

        public float Side(SKPoint at) => X * at.X + Y * at.Y - Offset;
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    // The wrappers of these calls would make and finalise an object for every mesh.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* pixels,
        uint* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, int blend, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void Release(nint vertices);
}
