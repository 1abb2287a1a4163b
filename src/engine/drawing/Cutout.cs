using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>
/// Makes a tiled sprite one piece of a longer one, which goes on unseen to the left and to the right. Pieces that are
/// set at slight angles to each other show the long sprite bent.
/// </summary>
public sealed class Cutout(float before, float after, params Vector2[] corners)
{
    /// <summary>The corners on the canvas, whose y counts downwards.</summary>
    internal IReadOnlyList<SKPoint> Outline { get; } =
        Array.ConvertAll(corners, corner => new SKPoint(corner.X, -corner.Y));

    internal Rect Bounds { get; } = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    /// <summary>The long sprite's area, as it would be if it went straight on from a piece.</summary>
    public Rect Whole(Rect piece) => new(piece.Min - new Vector2(before, 0), piece.Max + new Vector2(after, 0));
}
