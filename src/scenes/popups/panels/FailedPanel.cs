/*
 * Builds the panel for a failed level, with offers to go on for coins or for an ad, a restart, the
 * level list and the next level. Build makes most of the widgets first, then a FailedController
 * that refers to them and to an Animator that is still empty. The clips come later because they
 * call the controller's methods, and the states are added to that same Animator last. Controller
 * and Animator then go onto the popup's canvas together. SadBlob is the weeping face, which runs
 * on a separate Animator.
 */
using static Quirkvat.SoundFx;

namespace Quirkvat.Scenes;

internal static class FailedPanel
{
    private const float OfferWidth = 380;

    public static IEnumerable<SceneObject> Build()
    {
        // The title is empty at first; its label goes to the controller as levelName, to be filled
        // while the game runs.
        var popup = new Popup(SceneNames.Failed, 1060, 790).Titled("", alarming: true);
        var lives = Row(
            8,
            new Image("ui/pill"),
            Picture("pickups/heart", 60).Having(out Image heart),
            Text("", 46, 130).Having(out Label livesLeft)
        );
        lives.Get<Stack>().FitPadding = new Vector2(24, 10);

        var pay = PriceButton("PayToContinue", out var price, width: 300)
            .Does(MenuType.PayToContinue)
            .OnPad(ControllerButton.X);
        // No amount is passed to PriceButton here, unlike in LevelPanels.UnlockDialog, so the
        // price it hands out is given to the MenuButton as well.
        pay.Get<MenuButton>().payToContinueCoins = price;
        var ad = AdOffer("AdToContinue", RewardedAdType.RewardContinue, GameAudioType.Game, width: 300)
            .OnPad(ControllerButton.Y);
        var promo = PromoBadge(ControllerButton.View, 270).At(Anchor.Left, -175, 170);
        var levels = LevelPanels.LevelSelectButton(NavigateType.MenuFailed);
        var replay = IconTextButton("Replay", Tone.Green, Icons.REPLAY, Phrase.Restart, 440, 128)
            .Navigates(NavigateType.ReplayFailed)
            .OnPad(ControllerButton.A);
        var failed = new FailedController
        {
            levelName = popup.TitleLabel(),
            livesLeft = lives,
            livesLeftImage = heart,
            livesLeftText = livesLeft,
            unlimitedLivesSprite = Sprite.Named("icons/heart-unlimited"),
            worldButton = levels.Get<ScreenNavigation>(),
            replayButton = replay.Get<ScreenNavigation>(),
            payToContinue = pay.Get<MenuButton>(),
            playAdToContinue = ad.Get<RewardedAdController>(),
            promoBadge = promo,
            anim = new Animator { RealTime = true },
        };

        // NextLevelOffer writes the next button, the lock and the unlock offers into the
        // controller, which therefore has to exist before this chain runs.
        popup
            .Holding(
                SadBlob().At(0, 190),
                promo,
                lives.Named("Lives").At(-315, 170),
                StatusBars.Coins().At(315, 170),
                Well(
                        900,
                        330,
                        Text(Phrase.ContinueQuestion, 60, 700).At(0, 108),
                        Row(40, Offer(pay, Phrase.PayToContinue), Offer(ad, Phrase.PlayAdToContinue)).At(0, -42)
                    )
                    .At(0, -128)
            )
            .WithButtons(
                levels.At(-14, 0),
                replay,
                LevelPanels.NextLevelOffer(failed, NavigateType.FailedNextLevel, GameAudioType.Game).At(14, 0)
            )
            .Panel.Tagged(Tags.FailedPanel);

        // SuspendLevel and StartCrossFade are called as the clip starts. The thump follows at 0.15
        // s, the promo badge at 0.3 and the spoken line at 0.45, so that the thump is heard first.
        var enter = popup
            .Enter()
            .At(0, failed.SuspendLevel)
            .At(0, failed.StartCrossFade)
            .Sound(0.15f, PanelThump)
            .At(0.3f, failed.EnablePromoBadge)
            .Sound(0.45f, AnUtterFailure, Failure, OhNo, TryAgain, TryThatOnceAgain, YouHaveFailed);
        var again = popup.Exit().Sound(0, FailedPanelReplay);
        var goOn = popup.ExitTowards(Vector2.UnitY).Sound(0, JustOneMoreChance).At(0, failed.BringBackLevelSong);
        // Both ways out call CloseAnimationFinished only at the end of their clips, so what
        // depends on it waits until the panel has left.
        failed
            .anim.State("Waiting", popup.Waiting())
            .State(AnimatorStates.FailEnter, enter, StateRules.Once)
            .State(AnimatorStates.FailReplay, again.AtEnd(failed.CloseAnimationFinished), StateRules.Final)
            .State(AnimatorStates.FailContinue, goOn.AtEnd(failed.CloseAnimationFinished), StateRules.Final);
        return [popup.Canvas.With(failed, failed.anim)];
    }

    private static Widget Offer(Widget button, Phrase caption) => Column(22, button, Caption(caption, OfferWidth, 32));

    /// <summary>It slumps, sighs, blinks, and with each blink sheds a tear.</summary>
    private static Widget SadBlob()
    {
        var blob = new Blob(250, "mouth-sad", "eye-closed", gaze: new(0, -0.8f), downcast: true);
        var tear = blob.Face.Add(blob.Part("tear", 0.27f, -0.1f));
        var events = new FailedAnimationController { volume = 0.25f };
        // Keeps the tear invisible while the blob sinks, until Mope takes over.
        var slump = new Clip()
            .Squash(blob.Body, (0.12f, 0.92f), (0.22f, 1.35f, Ease.Out), (0.9f, 1.1f, Ease.OutElastic))
            .Fade(tear, (0, 0));
        // One round of weeping: the eyes shut at 0.5 s and open at 0.68, the tear grows to half
        // size between 0.6 and 1.1, then falls by 80 until 1.9 and fades during the last 0.2 s of
        // the fall.
        var mope = new Clip()
            .Squash(blob.Body, Motion.Swing(1.1f, 1.16f, 3.6f))
            .At(0.5f, blob.ShutEyes)
            .At(0.5f, events.EyeBlinkSound)
            .At(0.68f, blob.OpenEyes)
            .Scale(tear, (0.6f, 0), (1.1f, 0.5f, Ease.Out))
            .MoveY(tear, (1.1f, 0), (1.9f, -80, Ease.In))
            .Fade(tear, (1.7f, 1), (1.9f, 0))
            .Looped();
        return blob.Widget.With(
            events,
            new Animator { RealTime = true }
                .State("Slump", slump, then: "Mope")
                .State("Mope", mope)
        );
    }
}
