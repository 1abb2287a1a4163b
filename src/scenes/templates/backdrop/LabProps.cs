/*
 * Draws each piece of furniture from sprites placed relative to the easel's origin. The functions
 * keep no state: motion comes from the easel's Spinning, Wave and Cycle, so one function can serve
 * many places, set apart in time by Later. Within a piece, later sprites cover earlier ones. Halls
 * list most of these functions as Prop delegates, while the layers call Lamp and PipeBend
 * directly.
 */
namespace Quirkvat.Scenes;

internal delegate void Prop(Easel easel, Inks inks);

/// <summary>The laboratory's furniture. What stands is drawn from its foot, what hangs from its hook, the rest from its middle.</summary>
internal static class LabProps
{
    public static void GreatGear(Easel easel, Inks inks) =>
        easel.Scaled(1.25f).Spinning(5).Draw("backdrop/gear-spoked", inks.Metal);

    // They have 24, 16 and 9 teeth, and turn at the rates that keep them in mesh.
    public static void Gears(Easel easel, Inks inks)
    {
        // Teeth times turning rate, equal for all three wheels: 24 teeth turn at about 6.7, 16 at
        // 10 and 9 at 17.8. The big wheel meshes with both others, so it alone turns the other
        // way.
        const float TeethDegrees = 160;
        easel.At(-1.2f, 0).Spinning(-TeethDegrees / 24).Draw("backdrop/gear-spoked", inks.Metal);
        easel.At(2.2f, 1.96f).Turned(3.75f).Spinning(TeethDegrees / 16).Draw("backdrop/gear-drilled", inks.Metal);
        easel.At(1.04f, -2.24f).Turned(25).Spinning(TeethDegrees / 9).Draw("backdrop/gear-small", inks.Metal);
    }

    public static void Window(Easel easel, Inks inks)
    {
        easel.Draw("backdrop/window", Blend.Lerp(inks.Metal, inks.Light.WithAlpha(1), 0.1f).WithAlpha(0.7f));
        easel.At(0.62f, 0.68f).Scaled(2.6f).Draw("effects/dot", inks.Light.WithAlpha(0.16f));
    }

    public static void Fan(Easel easel, Inks inks)
    {
        easel.Draw("backdrop/fan-housing", inks.Metal);
        easel.Spinning(-70).Draw("backdrop/fan", inks.Metal);
    }

    public static void Dials(Easel easel, Inks inks)
    {
        easel.Draw("backdrop/dials", inks.Metal);
        // The floor makes the light hop between nine places 0.3 apart, from -1.2 to 1.2; halfway
        // through the cycle it is at 0.
        easel
            .At(-1.2f + 0.3f * MathF.Floor(easel.Cycle(4.5f) * 9), -0.64f)
            .Scaled(0.6f)
            .Draw("effects/dot", inks.Liquid);
    }

    public static void Monitor(Easel easel, Inks inks)
    {
        easel.Draw("backdrop/monitor", inks.Metal);
        var glow = inks.Liquid.WithAlpha(0.2f + 0.05f * easel.Wave(1.7f));
        easel.At(0, 0.2f).Scaled(4.6f, 3).Draw("effects/dot", glow);
    }

    public static void Shelves(Easel easel, Inks inks)
    {
        easel.At(-0.5f, 1.1f).Draw("backdrop/shelf", inks.Metal);
        easel.At(0.5f, -1.1f).Scaled(-1, 1).Draw("backdrop/shelf", inks.Metal);
    }

    /// <summary>
    /// The liquid comes first and the vessel last, so that the bubbles rise between them.
    /// </summary>
    public static void Vat(Easel easel, Inks inks)
    {
        const int Bubbles = 4;
        easel.At(0, 2.6f).Draw("backdrop/vat-liquid", inks.Liquid);
        for (int i = 0; i < Bubbles; i++)
        {
            // Each bubble has its own delay and period, so the four do not rise in step. The sine
            // brings its alpha to 0 at both ends of the rise, which hides the jump back to the
            // bottom.
            var bubble = easel.Later(i * 1.37f);
            float rise = bubble.Cycle(3.1f + 0.6f * i);
            bubble
                .At(-0.5f + i / 3f + 0.06f * bubble.Wave(0.9f), 0.9f + 2.7f * rise)
                .Scaled(0.35f + 0.3f * rise)
                .Draw("effects/bubble", inks.Light.WithAlpha(0.3f * float.SinPi(rise)));
        }
        easel.At(0, 2.6f).Draw("backdrop/vat", inks.Metal);
    }

    public static void OtherVat(Easel easel, Inks inks) =>
        Vat(easel.Scaled(0.85f), inks with { Liquid = inks.OtherLiquid });

    public static void Tank(Easel easel, Inks inks)
    {
        // The puff widens from 0.5 to 1.7 as it rises and has faded out by the time the cycle
        // restarts.
        float rise = easel.Cycle(3.4f);
        easel
            .At(0.3f * rise, 4.6f + 1.3f * rise)
            .Scaled(0.5f + 1.2f * rise)
            .Draw("effects/puff", inks.Light.WithAlpha(0.1f * (1 - rise)));
        easel.At(0, 2.3f).Draw("backdrop/tank", inks.Metal);
    }

    public static void Coil(Easel easel, Inks inks)
    {
        // Only the upper part of the wave lights the arcs: 0.2 gives no charge, 0.45 half and 0.7
        // full. Below, a quicker cycle mirrors them back and forth so that they flicker.
        float charge = Blend.InverseLerp(0.2f, 0.7f, easel.Wave(3.3f));
        easel.At(0, 2.6f).Draw("backdrop/tesla-coil", inks.Metal);
        easel
            .At(0, 4.6f)
            .Scaled(easel.Cycle(0.34f) < 0.5f ? 1 : -1, 1)
            .Draw("backdrop/tesla-arcs", inks.Liquid.WithAlpha(inks.Liquid.A * charge));
    }

    public static void Bench(Easel easel, Inks inks) => easel.At(0, 0.95f).Draw("backdrop/shelf", inks.Metal);

    public static void Console(Easel easel, Inks inks)
    {
        // Dials and Monitor are drawn from their middle, so they are lifted here to let the
        // console stand on its foot.
        Dials(easel.At(0, 0.9f).Scaled(0.9f), inks);
        Monitor(easel.At(0, 2.7f).Scaled(0.75f), inks);
    }

    public static void Lamp(Easel easel, Inks inks)
    {
        // Cone, lamp and bulb share this turned easel and so swing about the hook as one.
        var swung = easel.Turned(1.6f * easel.Wave(5));
        swung.At(0, -7.3f).Draw("backdrop/light-cone", inks.Light);
        swung.At(0, -1.5f).Draw("backdrop/lamp", Blend.Lerp(inks.Metal, inks.Light.WithAlpha(1), 0.1f));
        swung.At(0, -2.9f).Scaled(1.5f).Draw("effects/dot", inks.Light);
    }

    /// <summary>A pipe that comes down to a point, runs sideways by a distance through a valve, and turns down again.</summary>
    public static void PipeBend(Easel easel, Inks inks, float across)
    {
        // A negative distance mirrors the run: -5 draws a run of 5 to the left, with its valve at
        // 2.5. The distance must be more than 1.4 either way, since each elbow takes 0.7; zero
        // would flatten everything.
        var run = easel.Scaled(MathF.Sign(across), 1);
        float length = MathF.Abs(across);
        run.Span("backdrop/pipe", new Vector2(0.7f, 0), new Vector2(length - 0.7f, 0), inks.Metal);
        run.Turned(180).Draw("backdrop/pipe-elbow", inks.Metal);
        run.At(length, 0).Draw("backdrop/pipe-elbow", inks.Metal);
        run.At(length / 2, 0).Draw("backdrop/pipe-valve", inks.Metal);
    }
}
