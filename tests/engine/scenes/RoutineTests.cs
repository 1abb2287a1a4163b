/*
 * Checks when waiting routines resume and what ends them. The owner runs the routines, and Noting
 * writes "began" and "resumed" around a single wait, so the tests read progress from the diary or
 * from IsRunning. Time is moved on by the host's ticks, 60 to the second.
 */
namespace Quirkvat.Engine.Tests;

public class RoutineTests
{
    private readonly List<string> _diary = [];
    /// <summary>
    /// It writes its callbacks to a list of its own, so the first line of _diary is the routine's
    /// "began" and not "owner.create".
    /// </summary>
    private readonly Witness _owner = new("owner", []);

    [Fact]
    public void EvenTheShortestWaitResumesInALaterTickAfterItsStarts()
    {
        bool begun = false;
        var starter = new Witness("starter", [])
        {
            EachFrame = () =>
            {
                if (begun)
                    return;
                begun = true;
                _owner.Run(Noting(Wait.RealSeconds(0.001f)));
                Stage.Spawn(new SceneObject("New", new Witness("new", _diary)));
            },
        };
        using var host = TestGame.Run(new SceneObject("A", _owner, starter));

        host.Tick();
        Assert.Equal("began", _diary[0]);
        Assert.DoesNotContain("resumed", _diary);
        host.Tick();
        // The lower bound of 0 also fails the test if "new.start" is missing, as IndexOf then
        // gives -1.
        Assert.InRange(_diary.IndexOf("new.start"), 0, _diary.IndexOf("resumed"));
    }

    [Fact]
    public void PausingHoldsGameTimeWaitsButNotRealOnesNorTheStopwatch()
    {
        using var host = TestGame.Run(new SceneObject("A", _owner));
        var (real, game) = (_owner.Run(Noting(Wait.RealSeconds(2))), _owner.Run(Noting(Wait.Seconds(2))));
        var stopwatch = new RealStopwatch();
        stopwatch.Start();

        Time.Scale = 0;
        // Two seconds are 120 ticks, so 119 leave the real wait one tick short while game time
        // stands still.
        host.Tick(119);
        Assert.True(real.IsRunning);
        host.Tick();
        Assert.False(real.IsRunning);
        stopwatch.Stop();

        Time.Scale = 1;
        host.Tick(119);
        Assert.True(game.IsRunning);
        host.Tick();
        Assert.False(game.IsRunning);
        Assert.Equal(2000, stopwatch.ElapsedMilliseconds);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    public void ARoutineEndsWithItsObjectAndNotWithItsComponent(string blow, bool survives)
    {
        var parent = new SceneObject("Parent", new SceneObject("A", _owner));
        using var host = TestGame.Run(parent);
        _owner.Run(Noting(Wait.Seconds(0.1f)));

        // The tuple of "blink" is assigned from left to right: the parent goes off and on again
        // with no tick between, and that alone ends the routine.
        if (blow == "disable")
            _owner.Enabled = false;
        else if (blow == "blink")
            (parent.Active, parent.Active) = (false, true);
        else
            parent.Destroy();
        host.RunFor(1);

        Assert.Equal(survives, _diary.Contains("resumed"));
    }

    [Fact]
    public void AConditionThatHoldsAlreadyIsNoWait()
    {
        using var host = TestGame.Run(new SceneObject("A", _owner));
        // No tick passes here: Run itself takes the routine to its end.
        Assert.False(_owner.Run(Noting(Wait.Until(() => true))).IsRunning);
    }

    /// <summary>
    /// An iterator, so "began" is written only once Run drives it.
    /// </summary>
    private Routine Noting(Wait wait)
    {
        _diary.Add("began");
        yield return wait;
        _diary.Add("resumed");
    }
}
