namespace Quirkvat.Engine;

/// <summary>How a value travels to a keyframe.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Half a cosine: chained, it makes a perfect sway.</summary>
    Sine,

    /// <summary>Draws back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots and returns.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays where it was, and jumps on arrival.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased form of a fraction from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t >= 1
            ? 1
            : ease switch
            {
                Ease.In => t * t,
                Ease.Out => t * (2 - t),
                Ease.InOut => t * t * (3 - 2 * t),
                Ease.Sine => (1 - float.CosPi(t)) / 2,
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
                Ease.OutElastic => 1 - MathF.Pow(2, -9 * t) * float.CosPi(t * 5.5f),
                Ease.OutBounce => Bounce(t),
                Ease.Step => 0,
                _ => t,
            };

    // A fall and three ever lower hops, all on the same parabola.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (top, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - top) * (x - top);
    }
}
