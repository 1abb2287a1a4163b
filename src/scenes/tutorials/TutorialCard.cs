/*
 * Builds a tutorial step's card and wires it to the step's TutorialEvent. Framed, Plate and
 * Answers each create a hidden part and store it in the event's fields, so the event must exist
 * first and serves one card. Picture and plate each get an animator with an entrance and an exit;
 * a trigger starts the exit, and its end calls back through a relay component. Across adds answer
 * buttons and a plate that fits its words, while Upright has neither.
 */
namespace Quirkvat.Scenes;

/// <summary>What a tutorial step shows: a framed picture, a plate with its words, and the buttons that answer it.</summary>
internal static class TutorialCard
{
    private const float Frame = 16;
    private const float Gap = 14;
    /// <summary>
    /// Seconds that picture and plate take to go. The completion call comes at the end of that
    /// exit.
    /// </summary>
    private const float Leaving = 0.2f;

    /// <summary>A card for a level, with the words beside the picture.</summary>
    public static Widget Across(TutorialEvent step, Widget picture, Words? words)
    {
        // The plate starts with the same height as the framed picture.
        float height = picture.Size.Y + 2 * Frame;
        return new Widget(
            "Card",
            Row(Gap, Framed(step, picture), Plate(step, words, 460, height, 56).With(new HugsWords(step))),
            Answers(step).At(Anchor.Bottom, 0, -34)
        ).Sized(0, height);
    }

    /// <summary>A narrow card with the words under the picture, for a step that asks for no answer.</summary>
    public static Widget Upright(TutorialEvent step, Widget picture, Words words) =>
        Column(Gap, Framed(step, picture), Plate(step, words, picture.Size.X + 2 * Frame, 210, 44));

    private static Widget Framed(TutorialEvent step, Widget picture)
    {
        var size = picture.Size + new Vector2(2 * Frame);
        var frame = Picture("ui/toast", size.X, size.Y)
            .With(
                picture.With(
                    new Image { Color = Color.Hex(0x1B4468), CornerRadius = 26 },
                    new SpriteMask { CornerRadius = 26 }
                )
            )
            .Hidden();
        // Needed before the animator, because the exit ends in its callback and the trigger's name
        // is read from it.
        var relay = new TutorialAnimatorController { tutorialEventScript = step };
        var exit = Exit(frame).AtEnd(relay.SendCompletionCall);
        // Only a picture with this handler gets the extra call, made as the exit starts.
        if (picture.TryGet<ControlsTutorialAnimationHandler>() is { } demo)
            exit.At(0, demo.SendFleckExitAnimation);

        relay.animator = InAndOut(Enter(frame), exit, relay.endTriggerName);
        (step.tutorialAnimation, step.animationController) = (frame, relay);
        return frame.With(relay, relay.animator);
    }

    /// <summary>
    /// Null words still make a plate and an empty label, so the event's fields are filled, but
    /// showText becomes false.
    /// </summary>
    private static Widget Plate(TutorialEvent step, Words? words, float width, float height, float fontSize)
    {
        var text = Text(words ?? "", fontSize, width - 60, height - 50).Wrapped().Having(out Label label);
        var plate = Picture("ui/toast", width, height).With(text).Hidden();
        var relay = new TutorialTextController { tutorialEventScript = step };
        // The words fade in later than their plate, which is opaque by 0.1, while they run from
        // 0.08 to 0.25.
        var enter = Enter(plate).Value(alpha => label.Alpha = alpha, (0.08f, 0), (0.25f, 1));

        step.textAnimator = InAndOut(
            enter,
            Exit(plate).AtEnd(relay.SendCompletionCall),
            AnimatorParameters.TextFadeOut
        );
        (step.tutorialText, step.textElement, step.showText) = (plate, label, words is not null);
        return plate.With(relay, step.textAnimator);
    }

    // They take no press for a moment, because the player may be working the box button just as they appear.
    private static Widget Answers(TutorialEvent step)
    {
        var skip = TextButton("Skip", Tone.Grey, Phrase.Skip, 280, 92)
            .OnClick(step.SkipTutorial)
            .OnPad(ControllerButton.View);
        var confirm = PushButton(
                "Confirm",
                Tone.Green,
                280,
                92,
                Icon(Icons.CHECK, 64).At(-66, 0),
                KeyCues.Action(out _).At(46, 0)
            )
            .OnClick(step.InputReceived)
            .OnPad(ControllerButton.A);
        // Gates both buttons at once. The clip below makes it interactable only when its value
        // reaches 1, after 0.35 seconds.
        var presses = new CanvasGroup();
        // A canvas of its own, so that its order of -2 can put the shade below the level
        // tutorial's canvas at -1.
        var shade = new Canvas("Shade", Group("Shade", new Image { Color = Ink.Outline.WithAlpha(0.35f) }))
        {
            Order = -2,
        };
        // Stored in the event as its overlay and hidden until shown.
        var answers = new Widget("Answers", presses, shade, Row(48, skip, confirm).InAnyMode().InTutorial()).Hidden();

        step.UIOverlay = answers;
        return answers.Moving(_ =>
            new Clip()
                .Fade(shade, (0, 0), (0.2f, 1))
                .PopIn(skip, 0.15f)
                .PopIn(confirm, 0.2f)
                .Value(ready => presses.Interactable = ready >= 1, (0, 0), (0.35f, 1))
        );
    }

    private static Clip Enter(Widget part) =>
        new Clip().Fade(part, (0, 0), (0.1f, 1)).Scale(part, (0, 0.7f), (0.28f, 1, Ease.OutBack));

    /// <summary>
    /// Starts from the current opacity and size, so a part told to leave halfway through its
    /// entrance does not jump to full first.
    /// </summary>
    private static Clip Exit(Widget part) =>
        new Clip()
            .Fade(part, Keyframe.Current, (Leaving, 0, Ease.In))
            .Scale(part, Keyframe.Current, (Leaving, 0.8f, Ease.InBack));

    /// <summary>
    /// The trigger must be the one its relay or event sends, or the exit would not start and its
    /// completion call would not come.
    /// </summary>
    private static Animator InAndOut(Clip enter, Clip exit, string trigger) =>
        new Animator { RealTime = true }
            .State("Enter", enter)
            .State("Exit", exit, StateRules.Final)
            .On(trigger, to: "Exit");

    /// <summary>Makes a plate just large enough for its words, in whichever language they are.</summary>
    private sealed class HugsWords(TutorialEvent step) : Component
    {
        private static readonly Vector2 Margin = new(80, 56);

        /// <summary>
        /// Replaces the 460 by height given to Plate, which then only limits the text. Words shown
        /// at 300 by 90 make a plate of 380 by 146. It reads textElement, so Plate must have run
        /// first.
        /// </summary>
        protected override void OnFrame() => ((Widget)Owner).Size = step.textElement.ShownSize + Margin;
    }
}
