using System.Xml.Linq;
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>
/// Records the part of SVG that the art is written in, which its README lists, and refuses the rest. A reader of the whole
/// standard takes longer to start than the window does.
/// </summary>
internal sealed class SvgPicture
{
    private readonly Dictionary<string, XElement> _byId;
    private readonly SKCanvas _canvas;

    private SvgPicture(XElement root, SKCanvas canvas) =>
        (_byId, _canvas) = (
            root.Descendants().Where(node => node.Text("id") is not null).ToDictionary(node => node.Text("id")!),
            canvas
        );

    /// <exception cref="InvalidDataException">The file holds something that is not understood.</exception>
    public static SKPicture Record(string path, Vector2 size)
    {
        try
        {
            var root = XElement.Load(path);
            foreach (var node in root.DescendantsAndSelf())
                node.RefuseUnknownAttributes();
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
            new SvgPicture(root, canvas).Draw(root, new SvgStyle());
            return recorder.EndRecording();
        }
        catch (FormatException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    private void Draw(XElement node, SvgStyle inherited)
    {
        if (IsDefinition(node))
            return;

        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Concat(node.Placement());
        if (node.Text("clip-path") is { } clip)
        {
            using var outline = Outline(Find(clip).Elements().ToArray() is [var only] ? only : throw node.Fault(clip));
            _canvas.ClipPath(outline, antialias: true);
        }

        var style = inherited.Under(node);
        float opacity = node.Number("opacity", 1);
        bool isGroup = IsGroup(node);

        // Parts that overlap fade as one, which takes a layer. A lone fill or stroke is spared it. The layer is only as large
        // as what they paint: a layer over the whole raster would cost all of its pixels again, in memory and in blending.
        if (opacity < 1 && (isGroup || style is { Fill: not null, Stroke: not null }))
        {
            using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
            _canvas.SaveLayer(Reach(node, style), fade);
            opacity = 1;
        }
        if (!isGroup)
            DrawShape(node, style, opacity);
        else if (node.Text("href") is { } used)
            Draw(Find(used), style);
        foreach (var child in node.Elements())
            Draw(child, style);
    }

    private void DrawShape(XElement node, SvgStyle style, float opacity)
    {
        using var shape = node.Shape();
        shape.FillType = style.FillType;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = style.StrokeWidth,
            StrokeCap = style.Cap,
            StrokeJoin = style.Join,
        };
        Paint(style.Fill, style.FillOpacity, SKPaintStyle.Fill);
        Paint(style.Stroke, style.StrokeOpacity, SKPaintStyle.Stroke);

        void Paint(string? ink, float inkOpacity, SKPaintStyle part)
        {
            if (ink is null)
                return;
            using var gradient = ink.StartsWith("url") ? Find(ink).Gradient(shape.TightBounds) : null;
            (paint.Style, paint.Shader) = (part, gradient);
            paint.Color = SvgValues.Color(gradient is null ? ink : "#fff", inkOpacity * opacity);
            _canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Around all that an element and those within it paint, in the coordinates that its placement sets up.</summary>
    private SKRect Reach(XElement node, SvgStyle style)
    {
        if (IsDefinition(node))
            return SKRect.Empty;
        var reach = SKRect.Empty;
        if (!IsGroup(node))
            reach = Painted(node, style);
        else if (node.Text("href") is { } used)
            reach = Placed(Find(used), style);
        foreach (var child in node.Elements())
        {
            var placed = Placed(child, style);
            reach =
                reach.IsEmpty ? placed
                : placed.IsEmpty ? reach
                : SKRect.Union(reach, placed);
        }
        return reach;

        SKRect Placed(XElement inner, SvgStyle outer) =>
            Reach(inner, outer.Under(inner)) is { IsEmpty: false } own ? inner.Placement().MapRect(own) : SKRect.Empty;
    }

    /// <summary>What paints nothing where it stands: it is there to be referred to.</summary>
    private static bool IsDefinition(XElement node) =>
        node.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";

    private static bool IsGroup(XElement node) => node.Name.LocalName is "svg" or "g" or "use";

    private static SKRect Painted(XElement node, SvgStyle style)
    {
        if (style is { Fill: null, Stroke: null })
            return SKRect.Empty;
        using var shape = node.Shape();
        var bounds = shape.TightBounds;
        // At Skia's usual limit, a mitred corner reaches out twice the stroke's width from the line.
        if (style.Stroke is not null)
            bounds.Inflate(2 * style.StrokeWidth, 2 * style.StrokeWidth);
        return bounds;
    }

    private SKPath Outline(XElement node)
    {
        var outline = node.Text("href") is { } used ? Outline(Find(used)) : node.Shape();
        outline.Transform(node.Placement());
        return outline;
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    private XElement Find(string reference) =>
        _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new FormatException($"{reference} refers to nothing.");
}
