/*
 * Builds the animators that bring a BlobLook to life by writing its public numbers and flags;
 * BlobLook turns those into what is drawn. Each animator stacks layers that run side by side, so
 * the eyes can blink, glance and droop at once. All of them write to the same look, but each
 * property belongs to one layer alone. A new state that wrote another layer's property would fight
 * with it frame by frame.
 */
namespace Quirkvat.Scenes;

/// <summary>The player's three animators.</summary>
internal static class BlobAnimators
{
    private const float MorphTime = 0.14f;

    public static Animator Whole(BlobLook look) =>
        new Animator()
            .State("Still")
            .State(AnimatorStates.PlayerJiggle, Wobble(look, 0.36f))
            .State(AnimatorStates.PlayerHardLanding, Wobble(look, 0.5f).At(0, () => Thud(look)))
            .Layer()
            .State("Calm", new Clip().At(0, () => look.Alarmed = false))
            .State("Falling", new Clip().At(0, () => look.Alarmed = true))
            .When(AnimatorParameters.Fall, true, "Falling")
            .When(AnimatorParameters.Fall, false, "Calm")
            .Layer()
            .State("Appear", new Clip().Value(size => look.Presence = size, (0, 0), (0.22f, 1, Ease.OutBack)));

    /// <summary>
    /// The ball eases to 0 in 0.14 s. The box overshoots to 1.35 at 0.098 s and settles on 1 at
    /// 0.21 s. BlobLook counts 1 or more as a finished square, so the face starts turning with the
    /// body during the overshoot.
    /// </summary>
    public static Animator Body(BlobLook look) =>
        new Animator()
            .State("Ball", Morph(look, (MorphTime, 0, Ease.Out)))
            .State("Box", Morph(look, (MorphTime * 0.7f, 1.35f, Ease.Out), (MorphTime * 1.5f, 1, Ease.InOut)))
            .When(AnimatorParameters.Square, true, "Box")
            .When(AnimatorParameters.Square, false, "Ball")
            .Layer()
            .State("Resting", new Clip().At(0, () => look.Rolling = false))
            .State("Rolling", new Clip().At(0, () => look.Rolling = true))
            .When(AnimatorParameters.Rolling, true, "Rolling")
            .When(AnimatorParameters.Rolling, false, "Resting");

    public static Animator Eyes(BlobLook look) =>
        new Animator()
            .State("Open")
            .State(
                "Blink",
                new Clip().Value(open => look.EyeOpening = open, (0, 1), (0.07f, 0), (0.18f, 1)),
                then: "Open"
            )
            .On(AnimatorParameters.Blink, "Blink")
            .Layer()
            .State("Left", Glance(look, -1))
            .State("Right", Glance(look, 1))
            .When(AnimatorParameters.FacingRight, true, "Right")
            .When(AnimatorParameters.FacingRight, false, "Left")
            .Layer()
            .State("Wide", new Clip().At(0, () => look.HeavyLidded = false))
            .State("Heavy", new Clip().At(0, () => look.HeavyLidded = true))
            .When(AnimatorParameters.Square, true, "Heavy")
            .When(AnimatorParameters.Square, false, "Wide");

    /// <summary>
    /// The keys are fractions of the length, so one shape serves both uses: at 0.5 s the press
    /// peaks at 0.06 s and rebounds to -0.4 at 0.225 s. A negative squash stretches the blob along
    /// the impact normal. The last key must be 0, or the blob would stay deformed.
    /// </summary>
    private static Clip Wobble(BlobLook look, float seconds) =>
        new Clip().Value(
            squash => look.Squash = squash,
            (0, 0.6f),
            (seconds * 0.12f, 1, Ease.Out),
            (seconds * 0.45f, -0.4f, Ease.Sine),
            (seconds * 0.75f, 0.18f, Ease.Sine),
            (seconds, 0, Ease.Sine)
        );

    /// <summary>
    /// TakeThud uses up the blow it reports, so a further hard landing is silent until another blow
    /// is struck. The blow is used up even when there is no sound hub.
    /// </summary>
    private static void Thud(BlobLook look)
    {
        if (look.TakeThud())
            Hub.Sound?.PlaySoundByString("HighImpact");
    }

    /// <summary>
    /// Puts the current squareness before the given keys, so a change of shape that interrupts
    /// another carries on from where that one had got to instead of jumping.
    /// </summary>
    private static Clip Morph(BlobLook look, params ReadOnlySpan<Keyframe> keys) =>
        new Clip().Value(() => look.Squareness, share => look.Squareness = share, [Keyframe.Current, .. keys]);

    private static Clip Glance(BlobLook look, float side) =>
        new Clip().Value(() => look.Facing, x => look.Facing = x, Keyframe.Current, (0.16f, side, Ease.Out));
}
