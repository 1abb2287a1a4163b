/*
 * Interpolates numbers, vectors and colours by a fraction held in range by Clamp01, while
 * MoveTowards advances by a distance and stops at the target.
 */
namespace Quirkvat.Engine;

/// <summary>Blending between two values. Every fraction is clamped, and equal ends never give NaN.</summary>
public static class Blend
{
    /// <summary>Holds a fraction within 0 to 1; the NaN of 0 / 0 counts as finished.</summary>
    public static float Clamp01(float value) =>
        value <= 0 ? 0
        : value < 1 ? value
        : 1;

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Color Lerp(Color from, Color to, float fraction) =>
        new(
            Lerp(from.R, to.R, fraction),
            Lerp(from.G, to.G, fraction),
            Lerp(from.B, to.B, fraction),
            Lerp(from.A, to.A, fraction)
        );

    /// <summary>
    /// Descending ends work too: from 10 to 0, the value 4 gives 0.6. Equal ends are caught first,
    /// or 0 / 0 would reach Clamp01 and count as 1.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        float t = Clamp01(fraction);
        // The slope is zero at both ends: a fraction of 0.25 gives 0.15625 of the way.
        return from + (to - from) * (t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        // The test for zero distance matters when step is negative, where it prevents a division
        // by zero.
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }
}
