/*
 * Plays tutorial steps in a running level and checks when each card shows, whether it stops time,
 * and how it ends: by confirming, skipping, leaving its area, dying or running out of time. Each
 * test builds its steps with the Step, Holding and Sequence helpers, or takes them from the
 * templates, and adjusts their TutorialEvent before the level opens through the inherited Open or
 * Enter. Keys, pad buttons and on-screen buttons then drive the level. IsShowing, which asks
 * whether the step's animation is live, decides what counts as visible.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;
using static Quirkvat.TutorialStartType;

namespace Quirkvat.Tests;

public sealed class TutorialTests : HudTest
{
    [Fact]
    public void EveryStepPlaysThroughInItsTurnAndFitsInEveryLanguage()
    {
        foreach (var language in Enum.GetValues<CountryCode>())
        {
            // The steps are picked by the TutorialEvent they carry, not from a list of names, so a
            // new template with one is covered here without a change.
            var steps = LevelTemplates
                .All.Keys.Select(name => Item(name, 0, 0))
                .Where(item => item.Has<TutorialEvent>())
                .ToArray();
            var sequence = Sequence(steps);
            Open([.. steps, sequence], prepare: () => SpeakIn(language));
            LeavePreview();

            foreach (var step in steps)
            {
                Game.Host.RunUntil(() => IsShowing(step));
                Game.Settle();
                // Comparing with a list of one proves two things: this step shows, and no other
                // step overlaps it.
                Assert.Equal([step], steps.Where(IsShowing));
                // Text may shrink to fit its card, but not to 60% or less: a label designed at
                // size 50 must be drawn larger than 30.
                Assert.All(
                    GameFixture.ShownLabels([step]),
                    label => Assert.True(label.ShownFontSize > 0.6f * label.FontSize, label.Text)
                );
            }
            Game.Host.RunUntil(() => !sequence.Active);
            // The sound belongs to the end of the whole sequence; one heard after each step would
            // raise the count above 1.
            Assert.Equal(1, TimesHeard(SoundFx.VeryNice));
        }

        static void SpeakIn(CountryCode language)
        {
            // The language is stored before the flags are raised, so a text that refreshes on its
            // flag finds the new value.
            StoredLanguage.Value = language;
            Stage.FindAll<TranslateTextItemPlaceholder>().ForEach(text => text.update = true);
        }
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("Space")]
    [InlineData("Return")]
    [InlineData("A")]
    public void AWaitingStepHoldsTheLevelUntilANewPlayerConfirmsIt(string means)
    {
        var step = Holding(Triggered, x: 5);
        Enter(step);
        HoldUntil(RouteKeys.Right, () => IsShowing(step));
        // The time is read once the step shows, then compared exactly, so even one frame of
        // progress during the hold fails the test.
        long time = Level.timeElapsed;
        Hold(RouteKeys.None, 10);
        Assert.Equal((0, time), (Time.Scale, Level.timeElapsed));

        // Only "mouse" and "A" are special words. The other rows are parsed as Key names, so
        // "Space" taps Key.Space, and a misspelt or wrongly cased row throws.
        if (means == "mouse")
            Game.Press("Confirm");
        else if (means == "A")
            Game.Pad(PadButton.A);
        else
            Game.Host.Tap(Enum.Parse<Key>(means));
        Game.Settle();

        Assert.False(IsShowing(step));
        Assert.True(Level.timeElapsed > time);
    }

    [Fact]
    public void SkippingPassesOverLaterHoldsButNotOverOtherSteps()
    {
        SceneObject[] steps = [Holding(Instant), Holding(Instant), Step(Instant)];
        Open([.. steps, Sequence(steps)]);
        Game.Press("Play").Press("Skip").Settle();

        // One Skip has to clear both holding steps. The third does not suspend the level, so it
        // still shows, with time running at 1.
        Assert.Equal([steps[2]], steps.Where(IsShowing));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ATimedHoldNeitherEndsUnderAPopupNorIsEndedByOne()
    {
        var step = Holding(Instant).Set<TutorialEvent>(hold => hold.eventSuspendType = TutorialSuspendType.Timed);
        Open([step]);
        Hold(RouteKeys.None, 10, () => Assert.Equal(0, Time.Scale));

        Game.Press("Play").Host.RunUntil(() => IsShowing(step));
        Game.Host.Tap(Key.Escape);
        Game.WaitFor("PauseMenu");
        Hold(RouteKeys.None, 10, () => Assert.Equal(0, Time.Scale));

        Game.Press("Resume");
        // The popup is gone, but time must stay stopped for the rest of the hold. No confirmation
        // is sent afterwards, so the level can start only because the hold ran out by itself.
        Hold(RouteKeys.None, 2, () => Assert.Equal(0, Time.Scale));
        Game.Host.RunUntil(() => Level.levelStarted);
    }

    [Fact]
    public void AWaitingStepSilencesOtherButtonsButNotAPopupAboveIt()
    {
        var step = Holding(Instant);
        Open([step], prepare: () => Game.Record.Control1 = TouchControlType.GamePad);
        Game.Press("Play").WaitFor("Menu").Settle();
        int clicks = 0;
        // This extra button on X shows whether input gets past the waiting step: its count stays 0
        // while the step holds.
        Game.Shown("Menu")!
            .Add(Kit.IconButton("Other", Tone.Blue, Icons.ADD).OnPad(ControllerButton.X).OnClick(() => clicks++));

        // X is swallowed, Menu opens the pause popup, and A goes to the popup and closes it. That
        // same A must not confirm the step beneath, hence the check that it still waits.
        Game.Pad(PadButton.X, PadButton.Menu).WaitFor("PauseMenu").Pad(PadButton.A).WaitFor("Menu");
        Assert.Equal((0, 0, true), (clicks, Time.Scale, step.Get<TutorialEvent>().waitingForInput));

        // Now nothing covers the step, so A confirms it and the X that follows reaches the extra
        // button.
        Game.Pad(PadButton.A, PadButton.X);
        Assert.Equal((1, 1), (clicks, Time.Scale));
    }

    [Fact]
    public void AProximityStepLastsThroughAChangeOfShapeEndsOnLeavingOrDyingAndRepeats()
    {
        var step = Slab(8, 0, 10, 8, "TutorialSaw")
            .Set<TutorialEvent>(near => (near.eventStartType, near.repeatable) = (Proximity, true));
        // The saw lies beyond the step's area, so walking on to the right kills the player while
        // the card is still up.
        Enter(step, Slab(12, 1, 1, 2, "Saw"));

        HoldUntil(RouteKeys.Right, () => Position.X > 3.5f);
        Hold(RouteKeys.Box, 6, () => Assert.True(IsShowing(step)));
        HoldUntil(RouteKeys.Left, () => !IsShowing(step));
        Assert.InRange(Position.X, -2, 3);

        // The way to the saw leads through the area a second time, and the card returns only
        // because the step is repeatable.
        HoldUntil(RouteKeys.Right, () => Level.player is null);
        Assert.True(IsShowing(step));
        Hold(RouteKeys.None, 1);
        Assert.False(IsShowing(step));
    }

    [Fact]
    public void TheCardKeepsClearOfThePlayer()
    {
        var step = Slab(0, 0, 100, 20, "TutorialLauncher").Set<TutorialEvent>(near => near.eventStartType = Proximity);
        Enter(step, Slab(12, 0, 16, 10, "CameraZone").Set<CameraZone>(zone => zone.positionOffset = new(0, -3.5f)));
        var card = step.Get<TutorialEvent>().tutorialAnimation;
        Assert.True(card.Position.Y > Screen.Height / 2);

        // The camera zone's offset changes where the player appears on the screen, and the card
        // must answer by moving to the other half.
        HoldUntil(RouteKeys.Right, () => Position.X > 5);
        Hold(RouteKeys.None, 2);
        Assert.True(card.Position.Y < Screen.Height / 2);
    }

    [Theory]
    [InlineData(TouchControlType.GamePad, "L pad, R pad, L keys, R keys, L pad, R pad")]
    [InlineData(TouchControlType.DPad2Axis, "L touch, R touch, L touch, R touch, L touch, R touch")]
    public void TheDemonstrationRollsToAndFroWithThePlayersControls(TouchControlType control, string expected)
    {
        // A duration of 60 keeps the step alive long enough for all six rolls to be recorded.
        var step = Item("TutorialRoll", 0, 0)
            .Set<TutorialEvent>(roll => (roll.eventStartType, roll.eventDurationTime) = (Instant, 60));
        Open([step], prepare: () => Game.Record.Control1 = control);
        Game.Press("Play");
        var demo = step.AllInTree<ControlsTutorialAnimationHandler>().Single();
        var puppet = step.Tree().Single(node => node.Name == "Puppet");

        List<string> rolls = [];
        while (rolls.Count < 6)
        {
            // Waiting for the flag to rise here and to fall at the end of the loop records each
            // roll once, not once a frame.
            Game.Host.RunUntil(() => demo.waitingForAnimation);
            // A puppet left of its parent's origin gives L. The pad is asked before the keys, so X
            // = -2 with a live pad reads "L pad"; touch is what remains when neither is live.
            rolls.Add(
                $"{(puppet.LocalPosition.X < 0 ? 'L' : 'R')} {(demo.gamePad.IsLive ? "pad" : demo.keys!.IsLive ? "keys" : "touch")}"
            );
            Game.Host.RunUntil(() => !demo.waitingForAnimation);
        }
        Assert.Equal(expected, string.Join(", ", rolls));
    }

    [Theory]
    [InlineData("Beginner", 5)]
    [InlineData("RollMe", 0)]
    public void TheResultsAreExplainedAfterTheFirstLevelOnly(string level, int steps)
    {
        Open([Exit(6, 1)], level);
        LeavePreview();
        HoldUntil(RouteKeys.Right, () => Stage.FrontScene!.Name == "Passed");
        Assert.Null(Stage.Find<TutorialEvent>());

        // Cards come and go during the hold, so they are gathered on each check; the set counts a
        // card once however long it stays.
        HashSet<TutorialEvent> seen = [];
        Hold(
            RouteKeys.None,
            20,
            () => seen.UnionWith(Stage.FindAll<TutorialEvent>().Where(step => IsShowing(step.Owner)))
        );
        Assert.Equal(steps, seen.Count);
    }

    [Fact]
    public void APlateFitsItsWordsAndLeavesRoomForTheLastChanceSign()
    {
        var step = Item("TutorialTransform", 0, 0).Get<TutorialEvent>();
        Enter(step.Owner);
        var plate = (Widget)step.tutorialText;
        // The difference covers both sides together: a plate 400 wide around 340 of text has 60 to
        // spare, within the 30 to 100 allowed.
        var margin = plate.Size - step.textElement.ShownSize;
        Assert.All([margin.X, margin.Y], room => Assert.InRange(room, 30, 100));
        Assert.False(plate.ScreenRect.Intersects(((Widget)Game.Shown("LastChance")!).ScreenRect));
    }

    private static bool IsShowing(SceneObject step) => step.Get<TutorialEvent>().tutorialAnimation.IsLive;

    private static SceneObject Step(TutorialStartType start, float x = 0) =>
        Item("TutorialSticky", x, 0).Set<TutorialEvent>(step => step.eventStartType = start);

    private static SceneObject Holding(TutorialStartType start, float x = 0) =>
        Step(start, x).Set<TutorialEvent>(step => step.suspendLevel = true);

    /// <summary>
    /// The manager only refers to the steps; the caller must place the same objects in the level as
    /// well, as both users do by opening them together.
    /// </summary>
    private static SceneObject Sequence(SceneObject[] steps) =>
        Item("TutorialSequence", 0, 0).Set<TutorialManager>(manager => manager.events = steps);
}
