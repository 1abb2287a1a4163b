/*
 * Builds the results panel for a passed level and the timeline on which stars and awards appear.
 * Build makes the widgets and hands them to a ResultsAnimationHandler, which starts the separate
 * animations, and to a WinController, which holds the labels and images for the figures. States
 * makes the main Animator, whose enter clip calls the handler at fixed times, so that the stars
 * land one after another before the finale. Landing, Award and their like supply the single
 * arrivals. Both objects, the tutorial agent and the main Animator end up on the popup's canvas.
 */
namespace Quirkvat.Scenes;

/// <summary>The results. Its buttons work while the celebration is still going on.</summary>
internal static partial class PassedPanel
{
    private const float FirstStar = 0.35f;
    private const float StarInterval = 0.42f;
    /// <summary>
    /// One interval after the third star: the stars come at 0.35, 0.77 and 1.19 s, so this is 1.61.
    /// </summary>
    private const float Finale = FirstStar + 3 * StarInterval;

    public static IEnumerable<SceneObject> Build()
    {
        var panel = new Widget("", Rays(1800, Hues.Launcher.WithAlpha(0.65f)), Picture("ui/panel", 0).Filling());
        var popup = new Popup(SceneNames.Passed, panel.Sized(1060, 830).Tagged(Tags.PassedPanel)).Titled("");
        // Sand and frame are separate pictures, so the WinController can change the sprite of the
        // sand and leave the frame alone.
        var hourglass = Picture("icons/hourglass-sand", 84).With(Picture("icons/hourglass-frame", 84));
        // Comes after the popup has its title, even an empty one, because GoalRow takes the
        // banner's label from it.
        var goals = new GoalRow(popup, starSize: 178, hourglass);
        // The mascot's Animator is shared: a new star makes it hop, and the confetti makes it turn
        // a somersault.
        var blob = Mascot
            .Standing(240, gaze: new(-1, 0.6f))
            .Pinned(Anchor.BottomRight, 290, 0)
            .Having(out Animator mascot);
        var crown = Picture("icons/mastered", 170).With(Sparkle(54, new(0, 66), new(-44, 40), new(40, 6)));
        goals.Medal.Sized(170).With(Sparkle(54, new(-34, 0), new(36, -28), new(-10, -62)));

        var levels = LevelPanels.LevelSelectButton(NavigateType.Menu);
        var replay = IconButton("Replay", Tone.Blue, Icons.REPLAY, 170)
            .Navigates(NavigateType.ReplayPassed)
            .OnPad(ControllerButton.X);
        var next = PushButton("Next", Tone.Green, 320, 128, Picture("icons/play", 76))
            .Navigates(NavigateType.NextLevel);
        // This chain also fills the out variables from which the handler and the controller below
        // are made, so it has to run before them. Award places the medal that GoalRow left
        // unplaced. ResultsTutorial.Build may give null, and the ?. then passes null on to
        // Holding.
        popup
            .Holding(
                goals.Widget.At(0, 152),
                Row(0, NewBestTime().Having(out Animator newBestTime), Text("", 36, 230).Having(out Label delta))
                    .At(0, -72),
                Caption(Phrase.Score, 300, 36).At(0, -134),
                Text("", 96, 420).Colored(Ink.Gold).At(0, -206).Having(out Label score),
                NewHighScore().At(0, -294).As(out var newHighScore),
                Award(goals.Medal, AnimatorParameters.OldMedal, AnimatorStates.MedalNew)
                    .At(-345, -205)
                    .Having(out Animator medal),
                Award(crown, AnimatorParameters.OldMastery, AnimatorStates.MasteredNew, Phrase.Mastered)
                    .At(345, -205)
                    .Having(out Animator mastery),
                blob,
                ResultsTutorial.Build()?.At(Anchor.Left, -218, 0),
                PadList(next, levels, replay, next)
            )
            .WithButtons(goals.LeaderboardButton, levels, replay, next)
            .Holding(Confetti(mascot).As(out var confetti));

        // The sockets are taken in the order of GoalRow.Stars: 0 is skill, 1 time and 2 gems.
        // Animators and images must stay paired in that order, or a result would show on the wrong
        // star.
        var events = new ResultsAnimationHandler
        {
            backToWorld = levels.Get<ScreenNavigation>(),
            replay = replay.Get<ScreenNavigation>(),
            nextLevel = next.Get<ScreenNavigation>(),
            starAnimSkill = Landing(goals.Stars[0], mascot),
            starAnimTime = Landing(goals.Stars[1], mascot),
            starAnimGem = Landing(goals.Stars[2], mascot),
            starImageSkill = goals.Board.skillCheck,
            starImageTime = goals.Board.timeCheck,
            starImageGem = goals.Board.gemCheck,
            newBestTimeAnim = newBestTime,
            medalAnim = medal,
            masteredAnim = mastery,
            threeStarsEffect = confetti,
            newHighScoreText = newHighScore,
        };
        var tutorials = new TutorialResultsAnimationAgent();
        // States uses the handler and the tutorial agent as targets of its clips, so both are made
        // before this.
        var win = new WinController
        {
            board = goals.Board,
            timeCurrent = goals.Time,
            timeDelta = delta,
            currentHourGlassImage = hourglass.Get<Image>(),
            greenHourGlassSprite = Sprite.Named("icons/hourglass-run-out"),
            medalHourGlassSprite = Sprite.Named("icons/hourglass-sand"),
            masteredImage = crown.Get<Image>(),
            scoreText = score,
            nextLevelButton = next,
            animationHandler = events,
            anim = States(popup, events, tutorials),
        };
        return [popup.Canvas.Tagged(Tags.PassedCanvas).With(win, events, tutorials, win.anim)];
    }

    private static Animator States(Popup popup, ResultsAnimationHandler events, TutorialResultsAnimationAgent tutorials)
    {
        // After the stars, Play3StarStatus is called at 1.61 s, the praise at 1.86 and the
        // tutorial at 2.11. The last three hang on Finale, so they move along when the star times
        // change.
        var enter = popup
            .Enter()
            .At(0, events.FadeInTitleMusic)
            .At(FirstStar, events.PlayStarAnimationSkill)
            .At(FirstStar + StarInterval, events.PlayStarAnimationTime)
            .At(FirstStar + 2 * StarInterval, events.PlayStarAnimationGem)
            .At(Finale, events.Play3StarStatus)
            .At(Finale + 0.25f, events.PlayPraise)
            .At(Finale + 0.5f, tutorials.InitiateTutorial);
        // Each way out reports only when its clip has ended. ResultsOutLeft calls
        // FinishedCloseAnimation, while the drop and the slide down call PlayAnimationFinished, so
        // the choice of state also decides what happens next.
        return new Animator { RealTime = true }
            .State("Waiting", popup.Waiting())
            .State(AnimatorStates.ResultsEnter, enter, StateRules.Once)
            .State(AnimatorStates.ResultsOutDrop, popup.Exit().AtEnd(events.PlayAnimationFinished), StateRules.Final)
            .State(
                AnimatorStates.ResultsOutDown,
                popup.ExitTowards(-Vector2.UnitY).AtEnd(events.PlayAnimationFinished),
                StateRules.Final
            )
            .State(
                AnimatorStates.ResultsOutLeft,
                popup.ExitTowards(-Vector2.UnitX).AtEnd(events.FinishedCloseAnimation),
                StateRules.Final
            );
    }
}
