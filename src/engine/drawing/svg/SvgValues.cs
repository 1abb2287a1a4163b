/*
 * Turns attribute text into the Skia values that SvgPicture draws with. SvgPicture.Record passes
 * every element to RefuseUnknownAttributes before it draws; then Placement, Shape and Gradient are
 * called as the tree is walked, and read through Text, Number and Choice. What cannot be read
 * raises a FormatException, which Record rethrows with the file's path.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>Reads an SVG element's attributes as numbers, matrices, shapes and gradients.</summary>
internal static class SvgValues
{
    /// <summary>
    /// One list serves all elements, so a name is accepted even where nothing reads it. An
    /// attribute that the code newly reads must be added here, or Record refuses it.
    /// </summary>
    private static readonly HashSet<string> Known =
    [
        .. "xmlns viewBox id href transform clip-path opacity d x y width height rx ry cx cy r".Split(' '),
        .. "fill fill-opacity fill-rule stroke stroke-opacity stroke-width stroke-linecap stroke-linejoin".Split(' '),
        .. "x1 y1 x2 y2 gradientUnits offset stop-color stop-opacity".Split(' '),
    ];

    public static float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    /// <summary>
    /// The opacity, from 0 to 1, replaces any alpha in the hex text: 0.5 gives 128.
    /// </summary>
    public static SKColor Color(string hex, float opacity) =>
        SKColor.TryParse(hex, out var color)
            ? color.WithAlpha((byte)MathF.Round(255 * opacity))
            : throw new FormatException($"{hex} is not a colour.");

    public static string? Text(this XElement node, string attribute) => node.Attribute(attribute)?.Value;

    /// <summary>
    /// Only a missing attribute gives the usual value; malformed text throws a FormatException.
    /// </summary>
    public static float Number(this XElement node, string attribute, float usual = 0) =>
        (float?)node.Attribute(attribute) ?? usual;

    /// <summary>
    /// Words match Skia's enum names whatever their case, as "evenodd" does EvenOdd.
    /// </summary>
    public static T Choice<T>(this XElement node, string attribute, T usual)
        where T : struct, Enum =>
        node.Text(attribute) is not { } name ? usual
        : Enum.TryParse(name, ignoreCase: true, out T choice) ? choice
        : throw node.Fault(name);

    public static FormatException Fault(this XElement node, string what) =>
        new($"{what} is not understood in <{node.Name.LocalName}>.");

    public static void RefuseUnknownAttributes(this XElement node)
    {
        foreach (var attribute in node.Attributes())
        {
            if (attribute.Name.LocalName is var name && !Known.Contains(name) && !name.StartsWith("data-"))
                throw node.Fault(name);
        }
    }

    /// <summary>From the element's coordinates to its parent's.</summary>
    public static SKMatrix Placement(this XElement node)
    {
        var matrix = SKMatrix.Identity;
        // "translate(10 20) scale(2)" becomes name, numbers, name, numbers and an empty tail,
        // which the loop's bound skips. Without a transform no pair is left, and the matrix stays
        // the identity.
        string[] words = (node.Text("transform") ?? "").Split(['(', ')'], StringSplitOptions.TrimEntries);
        // The last step written acts on a point first: in that example (1, 1) scales to (2, 2),
        // then moves to (12, 22).
        for (int i = 0; i + 1 < words.Length; i += 2)
            matrix = matrix.PreConcat(Step(words[i], Numbers(words[i + 1])) ?? throw node.Fault(words[i]));
        return node.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(node.Point("x", "y").X, node.Point("x", "y").Y))
            : matrix;
    }

    /// <summary>
    /// The caller owns the path and disposes it.
    /// </summary>
    public static SKPath Shape(this XElement node)
    {
        using var shape = new SKPathBuilder();
        // A circle's r stands in for rx, and ry follows rx unless given.
        float radius = node.Number("rx", node.Number("r"));
        var radii = new SKSize(radius, node.Number("ry", radius));
        switch (node.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(node.Text("d") ?? "") ?? throw node.Fault("d");
            case "circle" or "ellipse":
                shape.AddOval(SKRect.Create(node.Point("cx", "cy") - radii, radii + radii));
                break;
            case "rect":
                var box = SKRect.Create(node.Point("x", "y"), new SKSize(node.Point("width", "height")));
                // Corners stop at half the side: a width of 10 turns an rx of 8 into 5.
                shape.AddRoundRect(box, MathF.Min(radii.Width, box.Width / 2), MathF.Min(radii.Height, box.Height / 2));
                break;
            default:
                throw node.Fault("The element");
        }
        return shape.Detach();
    }

    /// <param name="box">The bounds of the shape that it paints.</param>
    public static SKShader Gradient(this XElement node, SKRect box)
    {
        // By default coordinates are fractions of the box: with Left 20 and Width 100, 0.5 lands
        // at 70. A radial gradient thus stretches to an ellipse in an oblong box.
        var space =
            node.Text("gradientUnits") == "userSpaceOnUse"
                ? SKMatrix.Identity
                : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        XElement[] stops = [.. node.Elements()];
        var colors = Array.ConvertAll(stops, stop => Color(stop.Text("stop-color")!, stop.Number("stop-opacity", 1)));
        float[] offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        const SKShaderTileMode Pad = SKShaderTileMode.Clamp;
        if (node.Name.LocalName == "radialGradient")
        {
            var center = node.Point("cx", "cy", 0.5f);
            return SKShader.CreateRadialGradient(center, node.Number("r", 0.5f), colors, offsets, Pad, space);
        }
        var end = new SKPoint(node.Number("x2", 1), node.Number("y2"));
        return SKShader.CreateLinearGradient(node.Point("x1", "y1"), end, colors, offsets, Pad, space);
    }

    private static SKPoint Point(this XElement node, string x, string y, float usual = 0) =>
        new(node.Number(x, usual), node.Number(y, usual));

    /// <summary>
    /// Null, for an unknown name or a wrong count of numbers, becomes a fault in Placement. A lone
    /// scale number serves both axes, and matrix is reordered because SVG lists columns where
    /// SKMatrix takes rows.
    /// </summary>
    private static SKMatrix? Step(string name, float[] numbers) =>
        (name, numbers) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [_] or [_, _]) => SKMatrix.CreateScale(numbers[0], numbers[^1]),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => null,
        };
}
