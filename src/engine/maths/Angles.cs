namespace Quirkvat.Engine;

/// <summary>Directions and angles. Angles are in degrees and turn counter-clockwise; y points up.</summary>
public static class Angles
{
    /// <summary>The unit vector that lies <paramref name="degrees"/> from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle within -180 to 180.</summary>
    public static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The angle from the x axis.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The unsigned angle between two vectors; 0 when either has no length.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to)
    {
        float lengths = from.Length() * to.Length();
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)));
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length < 1e-5f ? Vector2.Zero : vector / length;
    }
}
