/*
 * Builds the level's clock as one pill-shaped widget that holds the hourglass and the time
 * readout. Two animators drive it: one runs in real time and empties a layer of sand for each
 * medal, the other sits on the pill and plays the pulse and the warnings. Build hands the readout
 * and the sand animator to LevelTimeController and the hourglass back to its caller.
 */
namespace Quirkvat.Scenes;

/// <summary>The running time, beside an hourglass with one layer of sand for each medal that can still be won.</summary>
internal static class LevelClock
{
    private const float GlassSize = 68;

    public static Widget Build(out Widget hourglass)
    {
        hourglass = new Widget("Hourglass").Sized(GlassSize).At(-118, 0);
        var sand = new Animator { RealTime = true };
        foreach (
            string medal in (string[])[AnimatorParameters.Bronze, AnimatorParameters.Silver, AnimatorParameters.Gold]
        )
        {
            var layer = hourglass.Add(Picture($"icons/hourglass-{medal.ToLowerInvariant()}", GlassSize));
            // A layer for each medal lets one run out whatever the others are doing. The bool
            // starts true, which keeps the sand in its Full state; turning it false plays the clip
            // from RunOut.
            sand.Layer()
                .State($"{medal}Full")
                .State($"{medal}Gone", RunOut(layer))
                .When(medal, false, to: $"{medal}Gone", $"{medal}Full");
            sand.SetBool(medal, true);
        }
        // Added after the sand, so that the frame lies in front of it.
        hourglass.With(Picture("icons/hourglass-frame", GlassSize), sand);

        var time = new Readout(48);
        var clock = Picture("ui/pill", 350, HudScene.PillHeight)
            .Named("Timer")
            .With(hourglass, new Widget("Time", time).Sized(220, 60).At(42, 0));
        return clock.With(
            Warnings(clock, hourglass, time),
            new LevelTimeController { timer = time, hourglassAnimator = sand }
        );
    }

    /// <summary>
    /// Pairs of time and alpha: two flickers down to 0.2 by 0.3 s, full again at 0.4 s, then a fade
    /// that ends on 0 at 0.8 s.
    /// </summary>
    private static Clip RunOut(Widget sand) =>
        new Clip().Fade(sand, (0, 1), (0.1f, 0.2f), (0.2f, 1), (0.3f, 0.2f), (0.4f, 1), (0.8f, 0));

    private static Animator Warnings(Widget clock, Widget hourglass, Readout time)
    {
        var pulse = new Clip()
            .Scale(clock, (0, 1), (0.1f, 1.12f, Ease.Out), (0.45f, 1, Ease.OutBack))
            .Turn(hourglass, (0, 0), (0.1f, 16), (0.25f, -12), (0.4f, 6), (0.55f, 0));
        // Puts back the colour and scale that an interrupted Warning may leave halfway.
        var calm = new Clip().Recolor(time, Color.White, Ink.Red, (0, 0)).Scale(hourglass, (0, 1));
        var warning = new Clip()
            .Recolor(time, Color.White, Ink.Red, Motion.Swing(1, 0.15f, 0.5f))
            .Scale(hourglass, (0, 1), (0.08f, 1.2f, Ease.Out), (0.5f, 1, Ease.Out))
            .Looped();
        // Scales from the current value, since it can cut into a Warning at any point of its
        // swing.
        var lost = new Clip().Recolor(time, Color.White, Ink.Red, (0, 1)).Scale(hourglass, Keyframe.Current, (0.2f, 1));

        // The pulse has its own layer so that it can play during a warning. The layers must not
        // drive the same property: the first scales the clock and turns the hourglass, the second
        // scales the hourglass and colours the time.
        return new Animator()
            .State("Still")
            .State("Pulse", pulse, then: "Still")
            .On(AnimatorParameters.Pulse, to: "Pulse")
            .Layer()
            .State("Calm", calm)
            .State("Warning", warning)
            .State("TimeLost", lost, StateRules.Final)
            .When(AnimatorParameters.TimeLost, true, to: "TimeLost")
            .When(AnimatorParameters.FiveSecondWarning, true, to: "Warning", "Calm")
            .When(AnimatorParameters.FiveSecondWarning, false, to: "Calm", "Warning");
    }
}
