/*
 * Lays out a hazard's blades and the striped part that holds them. Draw sets the axles half a
 * blade inside the surface and spreads them evenly: in one row on a bar, or along the rim of a
 * block. PlatformLook also uses Housing, as the surface for its coats.
 */
namespace Quirkvat.Scenes;

/// <summary>A hazard: blades whose teeth reach just past its surface, on a striped bar or round a striped block.</summary>
internal static class Saws
{
    private const float Overhang = 1.14f;
    private const float Spacing = 1;
    private const float DegreesPerSecond = -520;

    public static PlatformOutline Housing(PlatformOutline outline) =>
        outline with
        {
            Size = outline.Size - new Vector2(Diameter(outline) * 0.62f),
        };

    public static string BladeFor(DamageType damage) =>
        damage == DamageType.Default ? "platforms/stinger" : "platforms/saw";

    public static void Draw(Easel easel, PlatformOutline outline, string blade)
    {
        easel = easel.Turned(outline.Turn);
        float diameter = Diameter(outline);
        var span = (outline.IsCurved ? outline.Whole.Size : outline.Size) - new Vector2(diameter);
        var (columns, rows) = (Gaps(span.X, diameter), Gaps(span.Y, diameter));
        bool isBlock = columns > 0 && rows > 0;
        // The bar goes under the blades, while a block is drawn after them and covers their inner
        // parts.
        if (!isBlock && columns + rows > 0 && !outline.IsCurved)
            easel.Tile("platforms/hazard", outline.Size - new Vector2(diameter * 0.3f));
        for (int row = 0; row <= rows; row++)
        {
            // Only the rim of a block has blades.
            int step = row == 0 || row == rows ? 1 : Math.Max(columns, 1);
            for (int column = 0; column <= columns; column += step)
            {
                var axle = outline.Whole.Center + span * new Vector2(Place(column, columns), Place(row, rows));
                // Each piece of a curve works out all the axles but draws only its own.
                if (!outline.Holds(axle.X))
                    continue;
                easel
                    .At(axle)
                    .Scaled(diameter * Overhang)
                    .Later((column + row) * 0.37f)
                    .Spinning(DegreesPerSecond / MathF.Sqrt(diameter))
                    .Draw(blade);
            }
        }
        if (isBlock)
            easel.Tile("platforms/hazard", Housing(outline).Size, borderScale: 0.7f);
    }

    private static float Diameter(PlatformOutline outline) =>
        outline.IsRound || outline.IsCurved || outline.Thickness < 1.6f ? outline.Thickness : 1;

    /// <summary>
    /// The 0.1 lets blades stand slightly apart before another is added: a box of 4 by 1 has a span
    /// of 3 and 0, so 3 gaps and 0, or four blades from -1.5 to 1.5.
    /// </summary>
    private static int Gaps(float span, float diameter) => (int)MathF.Ceiling(span / (diameter * Spacing) - 0.1f);

    private static float Place(int index, int gaps) => gaps == 0 ? 0 : (float)index / gaps - 0.5f;
}
