namespace Quirkvat.Scenes;

/// <summary>A line through a level, as straight pieces that turn too little at each joint for the ball to notice.</summary>
public sealed class Trail
{
    private const float DegreesAtAJoint = 4;
    private const int SamplesBetweenPoints = 256;

    private Trail(List<Vector2> points) => Points = points;

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => Pieces.Sum(piece => Vector2.Distance(piece.From, piece.To));

    public IEnumerable<(Vector2 From, Vector2 To)> Pieces => Points.Zip(Points.Skip(1));

    public static Trail Straight(Vector2 from, Vector2 to) => new([from, to]);

    public static Trail Arc(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        int pieces = (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / DegreesAtAJoint);
        return new([
            .. Enumerable
                .Range(0, pieces + 1)
                .Select(i => center + radius * Angles.Direction(float.Lerp(fromDegrees, toDegrees, (float)i / pieces))),
        ]);
    }

    /// <summary>A smooth curve through points, which passes each at its heading, if it has one.</summary>
    public static Trail Through(IReadOnlyList<(Vector2 At, float? Heading)> stops)
    {
        List<Vector2> points = [stops[0].At];
        for (int i = 1; i < stops.Count; i++)
            AddBend(points, DirectionAt(stops, i - 1), stops[i].At, DirectionAt(stops, i));
        return new(points);
    }

    /// <summary>The point at a fraction of the length, raised off the line's left side.</summary>
    public Vector2 PointAt(float fraction, float lift = 0)
    {
        float left = fraction * Length;
        for (int i = 1; ; i++)
        {
            var step = Points[i] - Points[i - 1];
            if (left <= step.Length() || i == Points.Count - 1)
                return Points[i - 1] + step.Normalized() * left + step.Normalized().Rotated(90) * lift;
            left -= step.Length();
        }
    }

    private static Vector2 DirectionAt(IReadOnlyList<(Vector2 At, float? Heading)> stops, int i)
    {
        if (stops[i].Heading is { } heading)
            return Angles.Direction(heading);
        if (i == 0 || i == stops.Count - 1)
        {
            // A free end mirrors its neighbour, which makes the last stretch an arc of a circle.
            int other = i == 0 ? 1 : i - 1;
            var chord = (stops[Math.Max(i, other)].At - stops[Math.Min(i, other)].At).Normalized();
            bool bothFree = stops.Count == 2 && stops[other].Heading is null;
            return bothFree ? chord : Vector2.Reflect(DirectionAt(stops, other), chord.Rotated(90));
        }

        var (before, after) = (stops[i].At - stops[i - 1].At, stops[i + 1].At - stops[i].At);
        bool crestOrDip = before.Y * after.Y <= 0 && before.X * after.X > 0;
        return crestOrDip
            ? new Vector2(MathF.Sign(after.X), 0)
            : (before.Normalized() + after.Normalized()).Normalized();
    }

    private static void AddBend(List<Vector2> points, Vector2 leaving, Vector2 to, Vector2 arriving)
    {
        var from = points[^1];

        // With handles of this length a cubic follows a circle where its ends allow one.
        float cosine = float.CosPi(leaving.AngleTo(arriving) / 720);
        float handle = Vector2.Distance(from, to) / (3 * cosine * cosine);
        var (first, second) = (from + leaving * handle, to - arriving * handle);

        // The pieces share the turning evenly, so they are long where the curve is gentle.
        var samples = new (Vector2 Point, float Turned)[SamplesBetweenPoints];
        var (heading, turned) = (leaving, 0f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (i + 1f) / samples.Length;
            var middle = Vector2.Lerp(first, second, t);
            var near = Vector2.Lerp(Vector2.Lerp(from, first, t), middle, t);
            var far = Vector2.Lerp(middle, Vector2.Lerp(second, to, t), t);
            turned += MathF.Abs(Angles.Wrap((far - near).Heading() - heading.Heading()));
            (samples[i], heading) = ((Vector2.Lerp(near, far, t), turned), far - near);
        }

        int pieces = (int)MathF.Ceiling(turned / DegreesAtAJoint);
        var joints = Enumerable
            .Range(1, Math.Max(pieces - 1, 0))
            .Select(joint => Array.FindIndex(samples, sample => sample.Turned >= turned * joint / pieces));
        points.AddRange(joints.Distinct().Where(i => i < samples.Length - 1).Select(i => samples[i].Point));
        points.Add(to);
    }
}
