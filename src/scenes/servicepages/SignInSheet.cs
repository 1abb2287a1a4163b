/*
 * Builds a page that answers true to go on or false to decline. ContinuesAfter chooses between two
 * forms: when it is null, the page is titled as a request and waits for a button; when it holds a
 * time, the page greets the player and also closes by itself with true once that time has passed.
 * The badge and the list of benefits are the same in both.
 */
namespace Quirkvat.Scenes;

/// <summary>Asks the player to sign in, or greets one who is remembered and goes on by itself.</summary>
internal static class SignInSheet
{
    public static Page Build(SignInPage content, Action<bool> closed)
    {
        var page = new Page("SignInPage", 1120, 640);
        var agree = page.Answering(TextButton("Agree", Tone.Green, "Continue", 400), () => closed(true));
        page.Popup.Titled(content.ContinuesAfter is null ? "Sign in" : "Welcome back!")
            .Holding(
                Badge(content.PlayerName).At(-310, 0),
                Column(
                        18,
                        Benefit("achievements/stars", "Earn achievements"),
                        Benefit("icons/leaderboard", "Keep your best times"),
                        Benefit("icons/check", "Back up your progress")
                    )
                    .At(190, 0)
            )
            .WithButtons(page.Declining("Not now", () => closed(false)), agree);
        page.Focus.MoveTo(agree);

        // With a wait of 2.5 seconds, the clip on the button calls page.Close at 2.5 and hands it
        // the same closed(true) that a press would give. A null value fails the pattern, so no
        // clip is added.
        if (content.ContinuesAfter is { } wait)
            agree.Moving(_ => new Clip().At((float)wait.TotalSeconds, () => page.Close(() => closed(true))));
        return page;
    }

    /// <summary>The player's pass to the laboratory.</summary>
    private static Widget Badge(string playerName) =>
        Picture("ui/card-light", 320, 400)
            .Turned(4)
            .With(
                Well(
                        260,
                        250,
                        Rays(240, Ink.Soft.WithAlpha(0.6f)),
                        Mascot.Standing(170, new Vector2(0.7f, 0)).At(0, -8)
                    )
                    .At(0, 45),
                Text(playerName, 50, 260).Plain(Ink.Outline).At(0, -118),
                Text("TEST SUBJECT", 26, 260).Plain(Ink.Outline.WithAlpha(0.6f)).At(0, -162)
            )
            .Moving(badge => Motion.Sway(badge, 1.5f, 4));

    private static Widget Benefit(string picture, string text) =>
        Well(
            600,
            122,
            Picture(picture, 86).At(Anchor.Left, 68, 0),
            Paragraph(text, 40, 450, 100).Aligned(Anchor.Left).Pinned(Anchor.Left, 132)
        );
}
