/*
 * Builds the popup shown before a level starts, and returns its canvas with everything attached.
 * The widgets come first, and the labels and pictures that depend on the level are caught in
 * variables on the way. Those go to a PreviewController, which is handed the references to fill.
 * The buttons and the event handler follow, and the animator states come last because their clips
 * call the handler's methods. The order is fixed by these references: each step uses objects that
 * the one before it made.
 */
namespace Quirkvat.Scenes;

internal static class PreviewPanel
{
    public static IEnumerable<SceneObject> Build()
    {
        var popup = new Popup(SceneNames.Preview, 1060, 800).Titled("");
        var goals = new GoalRow(popup, starSize: 116, Picture("icons/hourglass", 78));
        // The texts built from "" have nothing to show until the controller writes to them. The
        // row for cards starts empty for the same reason, so the column's height is known only
        // once the level's data is in.
        var contents = Column(
            12,
            Text("", 58, 860).Colored(Ink.Gold).Having(out Label title),
            Row(16).As(out var cards),
            goals.Widget.With(
                TimeTab(Phrase.BestTime, Ink.Green).As(out var bestTime),
                TimeTab(Phrase.TargetTime, Ink.Soft).As(out var targetTime)
            ),
            new Widget("Gap").Sized(0, 26),
            Row(
                24,
                goals.Medal.With(Sparkle(44, new(-26, 0), new(28, -22), new(-8, -48))),
                Column(
                    0,
                    Caption(Phrase.HighScore, 300).Having(out Label scoreTitle),
                    Text("", 72, 300).Colored(Ink.Gold).Having(out Label score)
                ),
                Picture("icons/mastered", 130)
                    .With(Sparkle(44, new(0, 50), new(-34, 30), new(30, 4)))
                    .Having(out Image mastered)
            )
        );
        // The controller takes Card as a method, not as a finished widget, so every call yields a
        // new tile. Its nextLevelButton is not among the values set here.
        var preview = new PreviewController
        {
            board = goals.Board,
            levelDescription = title,
            cards = cards,
            cardPrefab = Card,
            timeRequirement = goals.Time,
            timeTextBestTime = bestTime,
            timeTextTargetTime = targetTime,
            scoreTitle = scoreTitle,
            yourScore = score,
            mastered = mastered,
            anim = new Animator { RealTime = true },
        };

        var medals = PushButton("Medals", Tone.Blue, 170, ButtonHeight, Picture("icons/medal-gold", 78))
            .Does(MenuType.MedalRequirements, SceneNames.MedalTimes)
            .OnPad(ControllerButton.X);
        var play = PushButton(
                "Play",
                Tone.Green,
                400,
                128,
                Picture("icons/play", 68).At(Anchor.Left, 72, 0),
                Text(Phrase.Play, 60, 256).At(42, 0)
            )
            .Closes(SceneNames.Preview, MenuType.Play)
            .OnPad(ControllerButton.A);
        var close = Cross().Does(MenuType.ClosePreview);
        // HeightOf rides along with the contents as a component of the panel, and the offer for
        // the next level is given the controller itself, so both need the objects made above.
        popup
            .Holding(
                contents.At(0, 4),
                new HeightOf(contents, margins: 172),
                Mascot.Standing(220, gaze: new(1, 0.3f)).Pinned(Anchor.BottomLeft, -260, 0)
            )
            .WithButtons(
                goals.LeaderboardButton,
                medals,
                play,
                LevelPanels.NextLevelOffer(preview, NavigateType.PreviewNextLevel, GameAudioType.Title)
            )
            .WithCorner(close);

        // Must come after LevelPanels.NextLevelOffer has received the controller, since
        // nextLevelButton is read here and the initializer above leaves it out.
        var events = new PreviewAnimationHandler
        {
            playButton = play.Get<MenuButton>(),
            closeButton = close.Get<MenuButton>(),
            nextLevel = preview.nextLevelButton.Get<ScreenNavigation>(),
        };
        // The way out when play begins carries its own events: the cross-fade starts with the
        // first frame of the movement, and the level resumes when the panel is gone. The state
        // below adds PlayAnimationFinished at that same end.
        var begin = popup.ExitTowards(-Vector2.UnitY).At(0, events.StartCrossFade).AtEnd(events.ResumeLevel);
        // StartAnimation is the sole trigger declared here, and it leads to PanelIn. The three
        // exits have no transition, so whoever closes the panel has to enter them by name. Two of
        // them end in FinishedCloseAnimation and differ in direction; PanelOutDown alone leads
        // into the level.
        preview
            .anim.State("Waiting", popup.Waiting())
            .State("PanelIn", popup.Enter(), StateRules.Once)
            .State(AnimatorStates.PanelOutDown, begin.AtEnd(events.PlayAnimationFinished), StateRules.Final)
            .State(AnimatorStates.PanelOutDrop, popup.Exit().AtEnd(events.FinishedCloseAnimation), StateRules.Final)
            .State(
                AnimatorStates.ResultsOutLeft,
                popup.ExitTowards(-Vector2.UnitX).AtEnd(events.FinishedCloseAnimation),
                StateRules.Final
            )
            .On(AnimatorParameters.StartAnimation, to: "PanelIn");
        return [popup.Canvas.Tagged(Tags.PreviewCanvas).With(preview, events, preview.anim)];
    }

    private static Widget TimeTab(Phrase words, Color color) =>
        LevelPanels.Tab(words, color, 260).At(Anchor.Bottom, 0, -12);

    /// <summary>A symbol on a tile of the colour that its mechanism has in the level.</summary>
    private static Widget Card()
    {
        // The controller is caught here because CardHue, on the face behind the symbol, needs it
        // to find the colour. The face is listed before the symbol so that the symbol is drawn
        // over it.
        var symbol = SymbolCard(52).Having(out SymbolCardController card);
        var face = new Widget(
            "Face",
            new Image { Color = new Color(0.8f, 0.8f, 0.86f), CornerRadius = 15 },
            new CardHue(card)
        ).Filling(5);
        return new Widget("Tile", new Image { Color = Ink.Outline, CornerRadius = 20 }, face, symbol).Sized(80);
    }

    /// <summary>Keeps a panel as tall as what is on it: not every level has cards, or a record.</summary>
    private sealed class HeightOf(Widget contents, float margins) : Component
    {
        // The unlock dialog must fit under the cross.
        private const float LeastHeight = 660;

        protected override void OnLayout()
        {
            var panel = (Widget)Owner;
            // Only the height changes; the width stays as the popup was built. With margins of
            // 172, contents 400 high would give 572 and are raised to 660, while contents 560 high
            // give 732.
            panel.Size = panel.Size with { Y = MathF.Max(contents.Size.Y + margins, LeastHeight) };
        }
    }
}
