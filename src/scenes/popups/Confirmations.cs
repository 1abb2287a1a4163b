/*
 * Builds the popups that ask before a level is left or restarted, the game is quit, or progress is
 * erased. Ask makes the common look from a question, a consequence and a picture. WithAnswers then
 * adds the cancel and confirm buttons and gives them back, so that a controller can be built
 * around them. Answered does both last steps for the questions that share ConfirmationController.
 */
namespace Quirkvat.Scenes;

/// <summary>The questions before something that cannot be undone. The focus begins on the harmless answer.</summary>
internal static class Confirmations
{
    public static IEnumerable<SceneObject> QuitLevel() =>
        Ask(SceneNames.QuitConfirmLoseALife, Phrase.QuitQuestion, Phrase.LoseALifeForQuitting, "icons/heart-broken")
            .Answered(Phrase.Quit, NavigateType.OkQuit, NavigateType.CancelQuit);

    public static IEnumerable<SceneObject> RestartLevel() =>
        Ask(
                SceneNames.RestartConfirmLoseALife,
                Phrase.RestartQuestion,
                Phrase.LoseALifeForRestarting,
                "icons/heart-broken"
            )
            .Answered(Phrase.Restart, NavigateType.OkRestart, NavigateType.CancelRestart);

    /// <summary>
    /// Has its own pair of NavigateType values, so leaving the game is told apart from leaving a
    /// level, though the question is the same.
    /// </summary>
    public static IEnumerable<SceneObject> QuitGame() =>
        Ask(SceneNames.ConfirmQuit, Phrase.QuitQuestion, Phrase.LeavingSoSoon, "player/mascot")
            .Answered(Phrase.Quit, NavigateType.OkQuitApplication, NavigateType.CancelQuitApplication);

    /// <summary>
    /// Calls WithAnswers directly instead of Answered, because its buttons go to a ResetController.
    /// </summary>
    public static IEnumerable<SceneObject> Reset() =>
        Ask(SceneNames.ConfirmReset, Phrase.ResetQuestion, Phrase.AllProgressWillBeLost, "icons/warning")
            .WithAnswers(Phrase.Ok, NavigateType.OkResetData, NavigateType.CancelResetData, out var ok, out var cancel)
            .Build(new ResetController { okButton = ok, closeButton = cancel });

    private static Popup Ask(string scene, Phrase question, Phrase consequence, string picture) =>
        new Popup(scene, 900, 540)
            .Titled(question, alarming: true)
            .Holding(
                Picture(picture, 180).At(0, 80).Moving(sign => Motion.Sway(sign, 4, 2.4f)),
                Paragraph(consequence, 48, 740, 130).At(0, -105)
            );

    private static IEnumerable<SceneObject> Answered(
        this Popup popup,
        Phrase yes,
        NavigateType onYes,
        NavigateType onNo
    ) =>
        popup
            .WithAnswers(yes, onYes, onNo, out var ok, out var cancel)
            .Build(new ConfirmationController { okButton = ok, cancelButton = cancel });

    /// <summary>
    /// Both out parameters are set by Having while the buttons are built, so the caller can pass
    /// them to its controller in the same chain.
    /// </summary>
    private static Popup WithAnswers(
        this Popup popup,
        Phrase yes,
        NavigateType onYes,
        NavigateType onNo,
        out ScreenNavigation ok,
        out ScreenNavigation cancel
    )
    {
        // Both buttons pass this name along with their NavigateType, so one method serves all the
        // popups here.
        string scene = popup.Canvas.Name;
        // Button B on a controller is tied to this answer, so backing out goes the same way as
        // pressing Cancel.
        var back = IconButton("Cancel", Tone.Blue, Icons.ARROW_BACK, 200)
            .Navigates(onNo, scene)
            .OnPad(ControllerButton.B)
            .Having(out cancel);
        var confirm = TextButton("Confirm", Tone.Red, yes, 380).Navigates(onYes, scene).Having(out ok);
        // The cancel button comes first in the row and in the pad's list, in line with the focus
        // starting on the harmless answer. Keep that order when adding a button.
        return popup.WithButtons(back, confirm, PadList(back, back, confirm));
    }
}
