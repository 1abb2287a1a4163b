/*
 * Each element's style is built from its parent's: Under takes the element's own attributes where
 * present and the inherited values elsewhere. It returns a new record, so siblings start from the
 * same parent style.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>How shapes are painted, as it is handed down from element to element. An ink of null paints nothing.</summary>
internal sealed record SvgStyle(
    string? Fill = "#000",
    float FillOpacity = 1,
    SKPathFillType FillType = SKPathFillType.Winding,
    string? Stroke = null,
    float StrokeOpacity = 1,
    float StrokeWidth = 1,
    SKStrokeCap Cap = SKStrokeCap.Butt,
    SKStrokeJoin Join = SKStrokeJoin.Miter
)
{
    public SvgStyle Under(XElement node) =>
        new(
            Ink(node.Text("fill") ?? Fill),
            node.Number("fill-opacity", FillOpacity),
            node.Choice("fill-rule", FillType),
            Ink(node.Text("stroke") ?? Stroke),
            node.Number("stroke-opacity", StrokeOpacity),
            node.Number("stroke-width", StrokeWidth),
            node.Choice("stroke-linecap", Cap),
            node.Choice("stroke-linejoin", Join)
        );

    /// <summary>
    /// "none" switches off an inherited ink, whereas a missing attribute has already fallen back to
    /// the parent's.
    /// </summary>
    private static string? Ink(string? text) => text == "none" ? null : text;
}
