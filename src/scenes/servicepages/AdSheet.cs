/*
 * Builds the page for a promotion: the film, a count-down, and a button that takes the
 * count-down's place at zero. One Animator runs a clock whose steps rewrite the digit each second
 * and at last call Finish, which sets watched, swaps the two widgets and gives the focus to the
 * button. The button answers true, the cross with the value of watched. The nested Watched stops
 * and starts the clock through the parameter Running.
 */
namespace Quirkvat.Scenes;

/// <summary>The promotion under a count-down. It can be left at any time, but has been watched only at zero.</summary>
internal static class AdSheet
{
    private const string Running = "Running";

    public static Page Build(AdPage content, Action<bool> closed)
    {
        var page = new Page("AdPage", Promotion.Width + 110, Promotion.Height + 110);
        // Rounded up, so that the count-down is never shorter than the promotion: 4.2 seconds
        // count as 5.
        int seconds = (int)Math.Ceiling(content.Duration.TotalSeconds);
        bool rewarded = content.Kind == AdKind.Rewarded;
        bool watched = false;

        var countDown = Picture("ui/toast", 620, 112)
            .Named("CountDown")
            .With(
                Picture(rewarded ? "icons/gift" : "icons/hourglass", 72).At(Anchor.Left, 72, 0),
                Text(rewarded ? "Your reward in" : "Back to the lab in", 42, 380).At(0, 0),
                Text($"{seconds}", 68, 90).Colored(Ink.Gold).At(Anchor.Right, -70, 0).As(out var digit)
            );
        var done = page.Answering(
            IconTextButton(
                "Agree",
                Tone.Green,
                rewarded ? Icons.REDEEM : Icons.PLAY_ARROW,
                rewarded ? "Collect" : "Continue",
                440
            ),
            () => closed(true)
        );
        var finish = new Widget("Finish", done).Hidden().Moving(button => new Clip().PopIn(button));

        var clock = new Clip().At(seconds, Finish);
        // With 5 seconds the digit starts at 5, turns to 4 after one second and to 1 after four;
        // the fifth belongs to Finish. Each step captures its own string, since left is declared
        // inside the loop.
        for (int second = 1; second < seconds; second++)
        {
            string left = $"{seconds - second}";
            clock.At(second, () => digit.Get<Label>().Text = left);
        }
        digit.Moving(beat => new Clip().Scale(beat, (0, 1.4f), (0.3f, 1, Ease.Out)).Lasting(1).Looped());

        page.Popup.Holding(
                Well(Promotion.Width + 14, Promotion.Height + 14, Promotion.Build(seconds)),
                Picture("ui/tag", 170, 76).With(Text("Ad", 40, 90).At(0, 4)).Turned(8).At(Anchor.TopLeft, 170, -120),
                countDown.At(Anchor.Bottom, 0, 0),
                finish.At(Anchor.Bottom, 0, 0),
                new Animator { RealTime = true }
                    .State("Counting", clock, speed: Running)
                    .As(out var counting),
                new Watched(counting)
            )
            .WithCorner(page.Cross(() => closed(watched)));
        page.Popup.Panel.At(0, 14);
        page.Popup.Scrim.Colored(Ink.Outline.WithAlpha(0.92f));
        return page;

        // Until now the focus was nowhere, so that a jump pressed too late could not throw the reward away.
        void Finish()
        {
            // The page runs its answer after the exit, and the cross reads watched only then.
            // Without this check, a clock that ran out during the exit would turn a promotion left
            // early into a watched one.
            if (page.IsClosing)
                return;
            watched = true;
            (countDown.Active, finish.Active) = (false, true);
            page.Focus.MoveTo(done);
        }
    }

    /// <summary>Nobody watches a window that is out of focus, so the count-down waits for its return.</summary>
    private sealed class Watched(Animator clock) : Component
    {
        /// <summary>
        /// Sets the speed from the present state of the window, so that the clock need not wait for
        /// a change of focus to get its first value.
        /// </summary>
        protected override void OnStart() => OnFocus(Runtime.HasFocus);

        protected override void OnFocus(bool focused) => clock.SetFloat(Running, focused ? 1 : 0);
    }
}
