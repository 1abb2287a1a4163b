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

    // The clip region of the sprite in screen pixels: the edges that its pieces are cut along.
    private readonly List<Edge> _edges = [];

    private SKMatrix _toScreen;
    private uint _color;

    private SKPoint _origin;

    /// <summary>The raster that the latest triangles show, or null if there are none. All show the same source.</summary>
    public Raster? Raster { get; private set; }

    /// <summary>Whether a sprite of some pieces can be added without passing what the indices can number.</summary>
    public bool HasRoomFor(int pieces) => _vertexCount + 8 * pieces < ushort.MaxValue;

    /// <summary>
    /// Begins a sprite of a raster, in the coordinates of its pieces. Its clip region is the screen a hair within its
    /// sides, and within that a rectangle of the screen if one is given, and a convex outline of the pieces if one is given.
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
        {
            Span<SKPoint> corners = stackalloc SKPoint[outline.Count];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = OnScreen(outline[i]);
            CutTo(corners);
        }
        var region = new SKRect(EdgeMargin, EdgeMargin, Screen.Width - EdgeMargin, Screen.Height - EdgeMargin);
        if (within is { } rect)
            region.Intersect(rect);
        _edges.Add(new Edge(1, 0, region.Left));
        _edges.Add(new Edge(-1, 0, -region.Right));
        _edges.Add(new Edge(0, 1, region.Top));
        _edges.Add(new Edge(0, -1, -region.Bottom));
    }

    /// <summary>Adds a piece: the pixels <paramref name="from"/> of the raster shown over <paramref name="over"/>.</summary>
    public void Add(SKRect from, SKRect over)
    {
        from.Offset(_origin);
        Span<Corner> corners =
        [
            new(OnScreen(new(over.Left, over.Top)), new(from.Left, from.Top)),
            new(OnScreen(new(over.Right, over.Top)), new(from.Right, from.Top)),
            new(OnScreen(new(over.Right, over.Bottom)), new(from.Right, from.Bottom)),
            new(OnScreen(new(over.Left, over.Bottom)), new(from.Left, from.Bottom)),
        ];
        AddCut(corners);
    }

    /// <summary>
    /// Adds a quadrilateral, given by its corners in turn and the pixels of the raster at each. The raster lies on each of
    /// its two triangles alone, so each is cut alone.
    /// </summary>
    public void AddQuad(ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> pixels)
    {
        Span<Corner> at = stackalloc Corner[4];
        for (int i = 0; i < 4; i++)
            at[i] = new(OnScreen(corners[i]), pixels[i] + _origin);
        AddCut([at[0], at[1], at[2]]);
        AddCut([at[0], at[2], at[3]]);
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
        // Clockwise on the screen, whichever way the outline was given.
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            _edges.Add(area < 0 ? Edge.Through(b, a) : Edge.Through(a, b));
        }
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

    private SKPoint OnScreen(SKPoint p)
    {
        var m = _toScreen;
        return new(m.ScaleX * p.X + m.SkewX * p.Y + m.TransX, m.SkewY * p.X + m.ScaleY * p.Y + m.TransY);
    }

    /// <summary>Adds the part of a convex polygon on the screen that lies in the clip region, as a fan of triangles.</summary>
    private void AddCut(scoped ReadOnlySpan<Corner> polygon)
    {
        // Most pieces lie wholly on the inner side of every edge, and need no cutting.
        bool across = false;
        foreach (var edge in _edges)
        {
            int outside = 0;
            foreach (var corner in polygon)
                outside += edge.Side(corner.At) < 0 ? 1 : 0;
            if (outside == polygon.Length)
                return;
            across |= outside > 0;
        }

        if (across)
        {
            // Each edge cuts a corner off at most.
            Span<Corner> corners = stackalloc Corner[polygon.Length + _edges.Count];
            Span<Corner> cut = stackalloc Corner[corners.Length];
            polygon.CopyTo(corners);
            int count = polygon.Length;
            foreach (var edge in _edges)
            {
                count = Keep(corners, count, cut, edge);
                cut[..count].CopyTo(corners);
            }
            if (count < 3)
                return;
            polygon = corners[..count];
        }

        int n = polygon.Length;
        int first = Reserve(n, 3 * (n - 2));
        if (first < 0)
            return;
        for (int i = 0; i < n; i++)
            (_positions[first + i], _pixels[first + i], _colors[first + i]) = (polygon[i].At, polygon[i].Pixel, _color);
        for (int i = 1; i + 1 < n; i++)
        {
            _indices[_indexCount++] = (ushort)first;
            _indices[_indexCount++] = (ushort)(first + i);
            _indices[_indexCount++] = (ushort)(first + i + 1);
        }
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

    /// <summary>An edge of the clip region, clockwise on the screen: what lies inside has a side of at least 0.</summary>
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
