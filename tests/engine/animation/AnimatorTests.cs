/*
 * Builds small animators on a headless host, steps it tick by tick and checks the names that clip
 * events add to _events, or the node's opacity and rotation. Calls such as Play and SetTrigger
 * only ask; their events fire in later ticks. A tick is a sixtieth of a second, so tick counts
 * stand for known points in a clip.
 */
namespace Quirkvat.Engine.Tests;

public class AnimatorTests
{
    private readonly SceneObject _node = new("Node");
    private readonly List<string> _events = [];

    [Fact]
    public void AnEventNeverFiresInsideTheCallThatAskedForIt()
    {
        var animator = new Animator().State("Idle").State("Go", new Clip().At(0, Note("go"))).On("Trigger", to: "Go");
        using var host = TestGame.Run(_node.With(animator));

        // Both calls ask for the same state, yet its event must fire only once.
        animator.Play("Go");
        animator.SetTrigger("Trigger");
        Assert.Empty(_events);
        host.Tick(5);
        Assert.Equal(["go"], _events);
    }

    // Sixtieths add up to a hair under some of these lengths.
    [Theory]
    [InlineData(1f)]
    [InlineData(1.8f)]
    [InlineData(2.4f)]
    public void ALoopGoesOnWhateverItsLength(float seconds)
    {
        using var host = TestGame.Run(_node.With(Animator.Playing(new Clip().At(seconds, Note("round")).Looped())));
        // Stops halfway through the sixth round, so a rounding error cannot change the count of
        // five.
        host.RunFor(seconds * 5.5f);
        Assert.Equal(5, _events.Count);
    }

    [Fact]
    public void AnEntryAskedForAgainNeitherReplaysNorCutsTheExitShort()
    {
        var animator = new Animator { RealTime = true }
            .State("Waiting")
            .State("Enter", new Clip().At(0.2f, Note("entered")), StateRules.Once, then: "Open")
            .State("Open")
            .State("Exit", new Clip().At(0.2f, Note("left")), StateRules.Final)
            .On("TriggerEnter", to: "Enter");
        using var host = TestGame.Run(_node.With(animator));
        // Game time stands still, so only RealTime keeps these clips moving.
        Time.Scale = 0;

        // Enter lasts 12 ticks and Open follows. From tick 45 Exit is asked for first and Enter
        // again after it, yet Exit must play to its end.
        for (int tick = 0; tick < 90; tick++)
        {
            if (tick >= 45)
                animator.Play("Exit");
            animator.SetTrigger("TriggerEnter");
            animator.Play("Enter");
            host.Tick();
        }

        Assert.Equal(["entered", "left"], _events);
    }

    [Fact]
    public void AFadeInReachesItsEndEvenIfItIsCalledOffAndTheFadeOutStartsFromThere()
    {
        var animator = new Animator()
            .State("Down", new Clip().Fade(_node, (0, 0)))
            .State("In", new Clip().Fade(_node, Keyframe.Current, (0.5f, 0.8f)).AtEnd(Note("up")), StateRules.Finishes)
            .State("Out", new Clip().Fade(_node, Keyframe.Current, (0.5f, 0)))
            .When("Show", true, to: "In")
            .When("Show", false, to: "Out", "In");
        using var host = TestGame.Run(_node.With(animator));
        Assert.Equal(0, _node.Opacity);

        animator.SetBool("Show", true);
        host.Tick(2);
        animator.SetBool("Show", false);
        // The fade in takes 30 ticks and has had 2; 28 more bring it to 0.8 despite the flag. Out
        // then runs for 15 of its 30 ticks, halfway from 0.8 to 0.
        host.Tick(28 + 15);

        Assert.Equal(["up"], _events);
        Assert.Equal(0.4f, _node.Opacity, 0.001f);
    }

    [Fact]
    public void ATriggerWaitsForItsStateAndSettingItEveryStepDoesNotRestartTheClip()
    {
        var animator = new Animator()
            .State("Opening", new Clip().Lasting(0.5f), then: "Open")
            .State("Open")
            .State("Closing", new Clip().At(0.5f, Note("closed")))
            .On("Close", to: "Closing", "Open");
        using var host = TestGame.Run(_node.With(animator));

        // The rule holds only from Open, so the trigger must stay set until Opening has run its
        // 0.5 seconds.
        animator.SetTrigger("Close");
        host.RunUntil(() => animator.IsIn("Closing"), 0.6f);
        // Restarting at each trigger would keep the clip from ever reaching its event at 0.5
        // seconds.
        for (int tick = 0; tick < 90; tick++)
        {
            animator.SetTrigger("Close");
            host.Tick();
        }
        Assert.Equal(["closed"], _events);
    }

    [Fact]
    public void ALoopRunsOnGameTimeAtItsSpeedAndFiresItsEventEachTimeRound()
    {
        var loop = new Clip().Turn(_node, (0, 0), (1, 360)).AtEnd(Note("round")).Looped();
        var animator = new Animator().State("Turn", loop, speed: "Speed");
        animator.SetFloat("Speed", 2);
        using var host = TestGame.Run(_node.With(animator));

        // 75 ticks at double speed are 2.5 rounds: two events and half a turn. The 100 ticks at
        // scale 0 add nothing.
        host.Tick(75);
        Time.Scale = 0;
        host.Tick(100);

        Assert.Equal(2, _events.Count);
        Assert.Equal(180, _node.LocalRotation, 0.1f);
    }

    // A settled animator skips its ticks, so each way of asking must wake it, also from another animator's event.
    [Theory]
    [InlineData("play")]
    [InlineData("trigger")]
    [InlineData("flag")]
    [InlineData("event")]
    public void AnAnimatorThatHasSettledAnswersTheNextAsk(string ask)
    {
        // The flag stays true, so its rule is limited to Still; otherwise it could lead from Done
        // back to Go.
        var animator = new Animator()
            .State("Still")
            .State("Go", new Clip().At(0.1f, Note("go")), then: "Done")
            .State("Done")
            .On("Trigger", to: "Go")
            .When("Flag", true, to: "Go", "Still");
        // Its event calls Play on the other animator from within a tick.
        var caller = new Animator().State("Idle").State("Call", new Clip().At(0, () => animator.Play("Go")));
        using var host = TestGame.Run(_node.With(caller), new SceneObject("Other", animator));
        host.Tick(30);

        Action asked = ask switch
        {
            "play" => () => animator.Play("Go"),
            "trigger" => () => animator.SetTrigger("Trigger"),
            "flag" => () => animator.SetBool("Flag", true),
            _ => () => caller.Play("Call"),
        };
        asked();
        host.Tick(30);

        Assert.Equal(["go"], _events);
        Assert.True(animator.IsIn("Done"));
    }

    [Fact]
    public void EveryEaseBeginsAtItsStartAndArrivesWithoutAJump()
    {
        // A thousandth of the time may change the value by 0.02 at most, which a step would break.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            Assert.Equal(0, ease.Apply(0), 0.001f);
            for (int i = 1; i <= 1000; i++)
                Assert.Equal(ease.Apply((i - 1) / 1000f), ease.Apply(i / 1000f), 0.02f);
        }
    }

    /// <summary>
    /// Gives back an action, so the name is added when the event fires and not when the clip is
    /// built.
    /// </summary>
    private Action Note(string name) => () => _events.Add(name);
}
