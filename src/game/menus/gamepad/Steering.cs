namespace Quirkvat.UI;

/// <summary>Turns a stick or the arrow keys into the steps of a focus, and says what lies nearest along a step.</summary>
public sealed class Steering
{
    private const float Tilt = 0.5f;
    private const float FirstRepeat = 0.35f;
    private const float NextRepeat = 0.13f;

    /// <summary>How much farther a place seems for lying beside the way rather than on it.</summary>
    private const float SidewaysCost = 4;

    private Vector2 _held;
    private double _repeatAt;

    /// <summary>
    /// The nearest of the stops that lie wholly beyond the middle of where the step begins, or of all without a direction.
    /// </summary>
    public static T? Nearest<T>(T from, IEnumerable<T> stops, Func<T, Rect> placeOf, Vector2 direction)
        where T : class
    {
        (T? Stop, float Distance) best = (null, float.MaxValue);
        foreach (var stop in stops)
        {
            float distance = Distance(placeOf(from), placeOf(stop), direction);
            if (stop != from && distance < best.Distance)
                best = (stop, distance);
        }
        return best.Stop;
    }

    /// <summary>The direction that was just pushed, or that has been held for long enough to repeat. Ask once a tick.</summary>
    public Vector2 Step(float across, float up)
    {
        var direction =
            MathF.Max(MathF.Abs(across), MathF.Abs(up)) < Tilt ? Vector2.Zero
            : MathF.Abs(across) > MathF.Abs(up) ? new Vector2(MathF.Sign(across), 0)
            : new Vector2(0, MathF.Sign(up));
        if (direction == _held && Time.Real < _repeatAt)
            return Vector2.Zero;
        (_held, _repeatAt) = (direction, Time.Real + (direction == _held ? NextRepeat : FirstRepeat));
        return direction;
    }

    private static float Distance(Rect from, Rect place, Vector2 direction)
    {
        var (along, across) = (Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        var offset = place.Center - from.Center;
        if (Vector2.Dot(offset, direction) < Vector2.Dot(Vector2.Max(place.Size, from.Size), along) / 2)
            return float.PositiveInfinity;

        var gap = Vector2.Max(Vector2.Abs(offset) - (place.Size + from.Size) / 2, Vector2.Zero);
        return Vector2.Dot(gap, along + across * SidewaysCost) + offset.Length() / 10;
    }
}
