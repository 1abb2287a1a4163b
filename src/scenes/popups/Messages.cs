/*
 * Builds the popups that carry a single message and ask for no decision. They come in two shapes:
 * a toast, a strip that drops in from the top and goes away by itself, and an alert, a titled
 * panel that stays until OK is pressed. The public methods choose the scene name, phrase, picture
 * and, for a toast, the row and sound, then leave the layout to Toast or Alert.
 */
namespace Quirkvat.Scenes;

/// <summary>Popups that only tell the player something.</summary>
internal static class Messages
{
    public static IEnumerable<SceneObject> NextLevelUnlocked() =>
        Toast(SceneNames.UnlockedNextLevelToast, Phrase.NextLevelUnlocked, Icons.LOCK_OPEN, row: 0, SoundFx.LockOpen);

    // Buying the last locked level opens both toasts at once, so this one has a row of its own.
    public static IEnumerable<SceneObject> WorldUnlocked() =>
        Toast(
            SceneNames.UnlockedWorldToast,
            Phrase.AllLevelsUnlocked,
            Icons.LOCK_OPEN,
            row: 1,
            SoundFx.PurchaseBoxRing
        );

    public static IEnumerable<SceneObject> RestoringPurchases() =>
        Toast(SceneNames.RestoringPurchases, Phrase.RestoringPurchases, Icons.SYNC, row: 0, SoundFx.PanelSqueek1);

    public static IEnumerable<SceneObject> NoCoinsAlert() =>
        Alert(SceneNames.NoCoinsAlert, Phrase.YouDoNotHaveEnoughCoins, "icons/coins-1");

    public static IEnumerable<SceneObject> HeartsFull() =>
        Alert(SceneNames.HeartsFull, Phrase.LivesAlreadyFull, "icons/hearts-refill");

    public static IEnumerable<SceneObject> RedemptionFailed() =>
        Alert(SceneNames.CoinRedemptionFailure, Phrase.RedemptionCodeExpired, "icons/gift");

    public static IEnumerable<SceneObject> PurchaseFailed() =>
        Alert(SceneNames.CoinPurchaseFailure, Phrase.PurchaseFailed, "icons/warning");

    public static IEnumerable<SceneObject> NoNetwork() =>
        Alert(SceneNames.NoNetwork, Phrase.NetworkUnavailable, "icons/no-network");

    /// <summary>
    /// The scene name is used twice, to build the popup and as the target that OK closes, so the
    /// button shuts the very popup it sits on. A and B both press OK because there is nothing to
    /// cancel.
    /// </summary>
    private static IEnumerable<SceneObject> Alert(string scene, Phrase message, string picture) =>
        new Popup(scene, 860, 520)
            .Titled(Phrase.Alert, alarming: true)
            .Holding(Picture(picture, 180).At(0, 72), Paragraph(message, 50, 700, 130).At(0, -105))
            .WithButtons(
                TextButton("OK", Tone.Green, Phrase.Ok, 300)
                    .Closes(scene)
                    .OnPad(ControllerButton.A)
                    .OnPad(ControllerButton.B)
            )
            .Build();

    private static IEnumerable<SceneObject> Toast(string scene, Phrase message, Icons icon, int row, SoundFx sound)
    {
        // Rows are 150 apart and a strip is 130 high, so row 0 sits at -200, row 1 at -350, and 20
        // is left between them.
        var strip = Picture("ui/toast", 860, 130)
            .At(Anchor.Top, 0, -200 - row * 150)
            .With(Icon(icon, 72).Colored(Ink.Gold).At(Anchor.Left, 84, 0), Text(message, 52, 680).At(44, 0));
        var toast = new Popup(scene, strip);
        // A clear scrim keeps the scene behind the toast at its full brightness.
        toast.Scrim.Colored(Color.Clear);
        // The first clip brings the strip in and the second takes it out. Both move it relative to
        // its resting place at 0, so they work unchanged for any row.
        return toast.Build(
            new AutoCloseToast { waitTime = 0.8f },
            new Clip().Fade(strip, (0, 0), (0.1f, 1)).MoveY(strip, (0, 160), (0.28f, 0, Ease.OutBack)).Sound(0, sound),
            new Clip().Fade(strip, (0, 1), (0.2f, 0)).MoveY(strip, (0, 0), (0.2f, 120, Ease.In))
        );
    }
}
