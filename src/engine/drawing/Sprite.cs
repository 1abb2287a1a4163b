using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;

namespace Quirkvat.Engine;

public enum DrawMode
{
    /// <summary>The whole picture is stretched.</summary>
    Simple,

    /// <summary>The borders keep their size and what lies between them is stretched.</summary>
    Sliced,

    /// <summary>The borders keep their size and what lies between them is repeated a whole number of times.</summary>
    Tiled,
}

/// <summary>An SVG picture from the art folder, whose README explains bleed and border. Sizes are in SVG units.</summary>
public sealed class Sprite
{
    /// <summary>SVG units to one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<SKPicture> _picture;

    private Sprite(string name)
    {
        Name = name;
        string path = Assets.PathOf(Path.Combine("art", name + ".svg"));
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (Numbers(reader, "viewBox") is not [0, 0, var width, var height])
            throw new InvalidDataException($"{path} needs a viewBox that starts at 0 0.");
        FullSize = new Vector2(width, height);
        Bleed = ReadEdges(reader, "data-bleed");
        Border = ReadEdges(reader, "data-border");
        Detail = Numbers(reader, "data-detail") is [var detail] ? detail : float.MaxValue;
        SolidInset = Numbers(reader, "data-solid") is [var inset] ? inset : null;
        Hull = ReadHull(reader, path);
        _picture = new Lazy<SKPicture>(() => SvgPicture.Record(path, FullSize));
    }

    private Sprite(string name, Vector2 fullSize, Edges bleed, Edges border, Func<SKPicture> draw)
    {
        (Name, FullSize, Bleed, Border, Detail) = (name, fullSize, bleed, border, float.MaxValue);
        _picture = new Lazy<SKPicture>(draw);
    }

    /// <summary>A white bar with round ends, for lines: as a sprite, the lines of a frame are drawn together.</summary>
    internal static Sprite Stroke { get; } =
        new("stroke", new Vector2(68, 36), new Edges(2, 2, 2, 2), new Edges(18, 0, 18, 0), DrawStroke);

    public string Name { get; }

    /// <summary>The size without the bleed.</summary>
    public Vector2 Size => FullSize - new Vector2(Bleed.Horizontal, Bleed.Vertical);

    public Edges Bleed { get; }

    public Edges Border { get; }

    internal Vector2 FullSize { get; }

    /// <summary>The most pixels to an SVG unit that are worth drawing.</summary>
    internal float Detail { get; }

    /// <summary>How far within its size it is opaque, if it is.</summary>
    internal float? SolidInset { get; }

    /// <summary>A convex outline in view-box units, outside which the picture is clear, if it has one.</summary>
    internal SKPoint[]? Hull { get; }

    internal SKPicture Picture => _picture.Value;

    internal List<Raster> Rasters { get; } = [];

    /// <summary>The sprite at a path below the art folder, without its ending: "pickups/gem".</summary>
    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>The names of all sprites in a folder of the art and below it.</summary>
    public static IEnumerable<string> NamesIn(string folder = "") =>
        Directory
            .EnumerateFiles(Assets.PathOf(Path.Combine("art", folder)), "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf("art"), path), null))
            .Select(name => name.Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Reads the SVG now, on any thread, so that its first showing need not.</summary>
    public void Read() => _ = Picture;

    /// <summary>The whole picture as RGBA pixels with straight alpha, for use outside the game's own drawing.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / FullSize.X, height / FullSize.Y);
        surface.Canvas.DrawPicture(Picture);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public override string ToString() => Name;

    private static SKPicture DrawStroke()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, 68, 36));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(2, 2, 66, 34), 16, 16, paint);
        return recorder.EndRecording();
    }

    private static Edges ReadEdges(XmlReader reader, string attribute) =>
        Numbers(reader, attribute) switch
        {
            [] => default,
            [var all] => new Edges(all, all, all, all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new InvalidDataException($"{reader.BaseURI}: {attribute} takes one number or four."),
        };

    private static SKPoint[]? ReadHull(XmlReader reader, string path) =>
        Numbers(reader, "data-hull") switch
        {
            [] => null,
            { Length: >= 6 } numbers when numbers.Length % 2 == 0 => numbers
                .Chunk(2)
                .Select(pair => new SKPoint(pair[0], pair[1]))
                .ToArray(),
            _ => throw new InvalidDataException($"{path}: data-hull takes three or more pairs of numbers."),
        };

    private static float[] Numbers(XmlReader reader, string attribute) =>
        SvgValues.Numbers(reader.GetAttribute(attribute) ?? "");
}
