/*
 * Holds pieces shared by the level panels, foremost the button to the next level with the lock
 * that sells it. NextLevelOffer stacks button, padlock and a hidden dialog in one widget and also
 * writes them into the fields of the NextLevelPanel it is given. A press on the padlock plays a
 * rattle, whose clip opens the dialog; a press while the dialog is active sends its Animator the
 * Close trigger instead. The dialog then shrinks, and its handler is called when the clip ends.
 */
namespace Quirkvat.Scenes;

/// <summary>What the panels before and after a level have in common.</summary>
internal static class LevelPanels
{
    private const float NextWidth = 170;

    /// <summary>The label of the popup's banner, for a title that only the running game knows.</summary>
    public static Label TitleLabel(this Popup popup) => popup.Panel.Child("Banner")!.AllInTree<Label>().Single();

    /// <summary>Dark words on a bright strip. </summary>
    public static Widget Tab(Words words, Color color, float width) =>
        new Widget(
            "Tab",
            new Image { Color = color, CornerRadius = 22 },
            Text(words, 30, width - 30).Plain(Ink.Outline)
        ).Sized(width, 44);

    public static Widget LevelSelectButton(NavigateType action) =>
        IconButton("Levels", Tone.Blue, Icons.APPS, NextWidth).Navigates(action).OnPad(ControllerButton.B);

    /// <summary>The button to the next level, with a lock over it that opens the dialog in which the level is sold.</summary>
    public static Widget NextLevelOffer(NextLevelPanel panel, NavigateType action, GameAudioType music)
    {
        var next = IconButton("Next", Tone.Blue, Icons.SKIP_NEXT, NextWidth)
            .Navigates(action)
            .OnPad(ControllerButton.Rb);
        // The dialog is made before the padlock, which needs both its widget and its Animator.
        var dialog = UnlockDialog(panel, music);
        var padlock = Padlock(dialog);
        (panel.nextLevelButton, panel.lockImage) = (next.Get<Button>(), padlock);
        // Button and padlock lie in the same place and answer to the same pad button, Rb.
        // ShownWith makes the whole stack follow the Active state of the button alone.
        return new Widget("NextLevel", next, padlock, dialog, new ShownWith(next)).Sized(NextWidth, ButtonHeight);
    }

    private static Widget Padlock(Widget dialog)
    {
        var picture = Picture("icons/lock", 78);
        var handler = new LockAnimationHandler { unlockObject = dialog, unlockAnimator = dialog.Get<Animator>() };
        // The dialog is opened from within this clip, 0.05 s after it starts, while the lock goes
        // on shaking until 0.3.
        var rattle = new Clip()
            .Turn(picture, (0, 0), (0.05f, -16), (0.13f, 13), (0.21f, -8), (0.3f, 0))
            .Sound(0, SoundFx.DoorLock)
            .At(0.05f, handler.ActivateUnlockDialog);
        var animator = new Animator { RealTime = true }
            .State("Still")
            .State("Rattle", rattle);
        return PushButton("Lock", Tone.Grey, NextWidth, ButtonHeight, picture)
            .With(handler, animator)
            .OnPad(ControllerButton.Rb)
            .OnClick(() =>
            {
                // An active dialog only gets the trigger; the rattle, and with it the opening, is
                // kept for an inactive one.
                if (dialog.Active)
                    handler.unlockAnimator.SetTrigger(AnimatorParameters.Close);
                else
                    animator.Play("Rattle");
            });
    }

    private static Widget UnlockDialog(NextLevelPanel panel, GameAudioType music)
    {
        // The amount comes from the global settings, so the price handed out is not needed. This
        // button and the ad below both start hidden and are passed to the panel, since nothing in
        // this method shows them.
        var pay = PriceButton(
                "PayToUnlock",
                out _,
                GlobalSettingsManager.Instance.UnlockLevelCoins,
                width: 280,
                height: 96
            )
            .Does(MenuType.PayToUnlockLevel)
            .OnPad(ControllerAxis.Lt)
            .Having(out panel.payUnlockNextLevelButton)
            .Hidden();
        var ad = AdOffer("AdToUnlock", RewardedAdType.RewardUnlockLevel, music, width: 280, height: 96)
            .OnPad(ControllerAxis.Rt)
            .Hidden();
        panel.rewardUnlockNextLevelButton = ad.Get<RewardedAdController>();
        var offers = Column(
            18,
            new Image("ui/bubble"),
            Row(0, Picture("icons/lock", 58), Text("", 50, 220).Plain(Ink.Outline).Having(out Label name)),
            StatusBars.Coins(),
            pay,
            ad
        );
        offers.Get<Stack>().FitPadding = new Vector2(36, 32);
        var bubble = new Widget(
            "Bubble",
            offers.Blocking().Pinned(Anchor.Bottom, 0, 42),
            Picture("ui/bubble-tail", 64, 56).Pinned(Anchor.Bottom)
        ).Pinned(Anchor.Bottom, 0, ButtonHeight);

        // Its rectangle takes in the lock, so that a press there is the lock's alone to answer.
        var dialog = new Widget("UnlockDialog", bubble).Sized(352, 606).Pinned(Anchor.Bottom).Hidden();
        var animator = new Animator { RealTime = true };
        var handler = new UnlockNextLevelAnimationHandler { nextLevelAnimator = animator };
        // The level's number is read each time the clip starts, not when the dialog is built. The
        // panel's nextLevel must be set by then, as the ! checks nothing at run time.
        var open = new Clip()
            .PopIn(bubble, seconds: 0.2f)
            .At(0, () => name.Text = Formats.LevelNumber(panel.nextLevel!))
            .At(0, ScreenNavigation.UpdateCoinStatus);
        // Starts from whatever scale the bubble has at that moment, so closing it during the 0.2 s
        // of its popping in causes no jump.
        var close = new Clip().Scale(bubble, Keyframe.Current, (0.12f, 0, Ease.In));
        animator
            .State("Open", open)
            .State("Closing", close.AtEnd(handler.AnimationCompleteDeactivate), StateRules.Final)
            .On(AnimatorParameters.Close, to: "Closing");
        return dialog.With(handler, animator);
    }

    /// <summary>Gives up its place in a row once the widget that it stands for is hidden.</summary>
    private sealed class ShownWith(SceneObject other) : Component
    {
        protected override void OnAfterFrame() => Owner.Active = other.Active;
    }
}
