/*
 * Works out where the objects of one line go. Read first looks for a trail, either in the line
 * itself or in the line that "along" names. Without a trail there is one placement; with a trail
 * and a count, copies are spread along it; with a trail alone, each straight piece becomes a
 * platform whose top follows the trail. Keys that do not fit the chosen case are refused with a
 * reason, not ignored.
 */
namespace Quirkvat.Scenes;

/// <summary>Where one object of a level goes. A line of the file gives one of these, or many along a trail.</summary>
public readonly record struct Placement(Vector2 At, float Angle, Vector2? Size, bool IsSurface = false)
{
    private const int MostCopies = 500;

    /// <summary>The keys of a line that are about placing.</summary>
    public static string[] Keys { get; } =
    [
        "at",
        "angle",
        "size",
        "from",
        "to",
        "through",
        "around",
        "radius",
        "angles",
        "along",
        "span",
        "thickness",
        "count",
        "lift",
    ];

    /// <summary>
    /// A line may use at most one of these. With none, the object goes to (0, 0).
    /// </summary>
    private static readonly string[] Ways = ["at", "from", "through", "around", "along"];

    /// <param name="entryNamed">Finds the line whose trail this one follows.</param>
    public static List<Placement> Read(JsonItem entry, Func<JsonItem, JsonItem> entryNamed)
    {
        if (Ways.Count(way => entry[way] is not null) > 1)
            throw entry.Error($"takes only one of {string.Join(", ", Ways)}");

        var size = entry["size"]?.Size;
        float angle = entry["angle"]?.Number ?? 0;
        // Only the trail is borrowed through "along"; size, angle, count and the rest still come
        // from this line. The named line must have a trail of its own, as "along" is not followed
        // twice. If it has none, the refusal below falls on "along".
        if (ReadTrail(entry["along"] is { } name ? entryNamed(name) : entry) is not { } trail)
        {
            Refuse(
                entry,
                "needs a trail: from, through, around or along",
                "along",
                "to",
                "radius",
                "angles",
                "span",
                "thickness",
                "count",
                "lift"
            );
            return [new Placement(entry["at"]?.Pair ?? Vector2.Zero, angle, size)];
        }
        if (entry["count"] is { } count)
        {
            Refuse(entry, "does not go with count: use size", "thickness");
            return [.. Spread(entry, trail, count).Select(point => new Placement(point, angle, size))];
        }
        // A surface takes its length and angle from the pieces of the trail, so a size or angle
        // here would contradict them.
        Refuse(
            entry,
            "needs a count; without one the trail is a surface, which takes a thickness",
            "along",
            "size",
            "angle",
            "span",
            "lift"
        );
        float thickness = entry["thickness"]?.Positive ?? 1;
        return [.. trail.Pieces.Select(piece => Under(piece.From, piece.To, thickness))];
    }

    /// <summary>The platform whose top surface runs from one point to another.</summary>
    private static Placement Under(Vector2 from, Vector2 to, float thickness)
    {
        var run = to - from;
        // The body lies to the right of the direction of travel. From (0, 0) to (4, 0) with
        // thickness 1, the centre is (2, -0.5) and the size 4 by 1. Swapping the ends puts the
        // body above the line, with its centre at (2, 0.5).
        var center = (from + to + run.Normalized().Rotated(-90) * thickness) / 2;
        return new Placement(center, run.Heading(), new Vector2(run.Length(), thickness), IsSurface: true);
    }

    private static IEnumerable<Vector2> Spread(JsonItem entry, Trail trail, JsonItem count)
    {
        int copies = count.Whole is >= 1 and <= MostCopies ? count.Whole : throw count.Expected($"1 to {MostCopies}");
        var span = entry["span"]?.Pair ?? Vector2.UnitY;
        // The default span of (0, 1) passes, so the key is surely there when this throws. A
        // reversed span such as [1, 0] is allowed and runs the copies backwards.
        if (span != Vector2.Clamp(span, Vector2.Zero, Vector2.One))
            throw entry.Required("span").Expected("two fractions of the trail's length, from 0 to 1");
        float lift = entry["lift"]?.Number ?? 0;
        // Both ends of the span get a copy: 3 copies over [0.2, 0.8] stand at 0.2, 0.5 and 0.8. A
        // single copy goes to the middle, which also avoids dividing by zero.
        return Enumerable
            .Range(0, copies)
            .Select(i => trail.PointAt(float.Lerp(span.X, span.Y, copies == 1 ? 0.5f : i / (copies - 1f)), lift));
    }

    /// <summary>
    /// Returns null when the line has none of the three kinds of trail. Ends that coincide are
    /// refused, since they give no direction.
    /// </summary>
    private static Trail? ReadTrail(JsonItem entry)
    {
        if (entry["from"] is { } from)
        {
            var to = entry.Required("to");
            return from.Pair != to.Pair ? Trail.Straight(from.Pair, to.Pair) : throw to.Expected("another point");
        }
        if (entry["around"] is { } center)
        {
            var angles = entry.Required("angles");
            // A full circle of 360 is allowed. The order of the angles sets the direction of
            // travel, and so the side on which a surface lies.
            return MathF.Abs(angles.Pair.X - angles.Pair.Y) is > 0 and <= 360
                ? Trail.Arc(center.Pair, entry.Required("radius").Positive, angles.Pair.X, angles.Pair.Y)
                : throw angles.Expected("two different angles, at most 360 apart");
        }
        if (entry["through"] is not { } points)
            return null;
        var stops = points.Items.Select(ReadStop).ToList();
        // Only neighbours must differ, so a trail of three points or more may end where it began.
        return stops.Count >= 2 && stops.Zip(stops.Skip(1)).All(pair => pair.First.At != pair.Second.At)
            ? Trail.Through(stops)
            : throw points.Expected("two points or more, each different from the one before");
    }

    /// <summary>
    /// [x, y, heading] fixes the direction at that point; with [x, y] the heading is null and Trail
    /// derives one from the neighbouring points.
    /// </summary>
    private static (Vector2 At, float? Heading) ReadStop(JsonItem stop) =>
        stop.Items is [var x, var y, var heading]
            ? (new Vector2(x.Number, y.Number), heading.Number)
            : (stop.Pair, null);

    /// <summary>
    /// Throws at the first member, in the order of the line, whose key is among those given.
    /// </summary>
    private static void Refuse(JsonItem entry, string reason, params string[] keys)
    {
        if (entry.Members.FirstOrDefault(member => keys.Contains(member.Key)) is { } misplaced)
            throw misplaced.Error(reason);
    }
}
