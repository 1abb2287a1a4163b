/*
 * Checks when the engine creates, starts, calls and destroys components, and when scenes and
 * look-ups change. Witness and Sleeper components write each call into one shared diary. Read
 * returns the diary as a line of text and empties it, so each comparison covers only what happened
 * since the last one. Nearly all changes take effect in a tick, so the place of host.Tick between
 * the steps of a test is part of what it checks.
 */
namespace Quirkvat.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void ASceneIsCreatedThenAnnouncedThenStartedInDeclaredOrderThenUpdated()
    {
        // Runs while a is being created, when b has not been created yet: the objects of a scene
        // can be found before the first of their components is called.
        var first = new Witness("a", _diary) { Creating = () => Assert.NotNull(Stage.FindTagged("Second")) };
        // The lower start order puts b before a in starting and in each later round, but not in
        // creation, which follows the order of the objects.
        var second = new SceneObject("B", new Witness("b", _diary, startOrder: -1)).Tagged("Second");
        using var host = new HeadlessHost().Start(
            new TestGame(("Empty", () => []), ("Popup", () => [new("A", first), second]))
        );
        Stage.SceneLoaded += (scene, _) => _diary.Add($"{scene}.loaded");

        Stage.Load("Popup", LoadMode.Additive);
        // A load is only noted down here and carried out by the tick.
        Assert.Empty(_diary);
        host.Tick(2);

        Assert.Equal(
            "a.create a.enable b.create b.enable Popup.loaded b.start a.start b.step a.step b.frame a.frame b.after a.after",
            Read()
        );
    }

    [Fact]
    public void ASpawnedObjectIsFoundAtOnceAndStartsLater()
    {
        using var host = TestGame.Run();
        Template template = () => new SceneObject("A", new Witness("a", _diary));

        // Creation and enabling happen inside the call, while the start is left to the next tick.
        var spawned = template.Spawn(new Vector2(3, 4));
        Assert.Same(spawned, Stage.Find<Witness>()!.Owner);
        Assert.Equal("a.create a.enable", Read());
        host.Tick();
        Assert.Equal("a.start a.step a.frame a.after", Read());
    }

    [Fact]
    public void WhatIsHiddenDuringCreationStartsOnlyWhenShownAndOnlyOnce()
    {
        // The parent hides it before its turn to be created comes, so it must get no call at all
        // until it is shown. The parent writes into a list of its own to keep the diary clear.
        var child = new SceneObject("Child", new Witness("c", _diary));
        using var host = TestGame.Run(
            new SceneObject("Parent", new Witness("p", []) { Creating = () => child.Active = false }, child)
        );
        host.Tick(3);
        Assert.Empty(_diary);

        child.Active = true;
        host.Tick();
        (child.Active, child.Active) = (false, true);
        // With the time standing still, steps are left out, but frames go on. Hiding and showing
        // give a disable and an enable, without a second creation or start.
        Time.Scale = 0;
        host.Tick();

        Assert.Equal("c.create c.enable c.start c.step c.frame c.after c.disable c.enable c.frame c.after", Read());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheTickAndDisablesFirst()
    {
        var witness = new Witness("a", _diary);
        var node = new SceneObject("A", new SceneObject("Child", witness).Tagged("Child"));
        using var host = TestGame.Run(node);
        // Drops the entries made while the game started, so that the diary below holds the last
        // tick only.
        Read();

        node.Destroy();
        // The object stays whole until the tick ends and still gets its calls in it; destroying
        // the parent takes the child along.
        Assert.True(witness.Exists());
        host.Tick();

        Assert.Equal("a.step a.frame a.after a.disable a.destroy", Read());
        Assert.False(witness.Exists());
        Assert.Null(Stage.FindTagged("Child"));
    }

    [Fact]
    public void LookUpsSkipInactiveObjectsFollowRetaggingAndSeeDisabledAndLastingOnes()
    {
        var hidden = new SceneObject("Hidden", new Witness("h", [])).Tagged("Player").Hidden();
        var lasting = new SceneObject("Lasting", new Witness("l", []) { Enabled = false });
        using var host = TestGame.Run(hidden, lasting);
        // Moves the object out of its scene; look-ups must find it all the same.
        Stage.Keep(lasting);

        Assert.Equal([lasting], Stage.FindAll<Witness>().Select(witness => witness.Owner));
        Assert.Null(Stage.FindTagged("Player"));
        Assert.True(hidden.Exists());
        lasting.Tag = "Player";
        Assert.Same(lasting, Stage.FindTagged("Player"));
        lasting.Tag = "Entities";
        Assert.Null(Stage.FindTagged("Player"));
    }

    [Fact]
    public void LoadsTakeEffectInOrderAndLastingObjectsAreInNoScene()
    {
        var hub = new SceneObject("Hub");
        using var host = new HeadlessHost().Start(
            new TestGame(
                ("First", () => [hub]),
                ("Level", () => []),
                ("PauseMenu", () => []),
                ("Menu", () => [new("Hud")])
            )
        );
        Stage.Keep(hub);

        // Replaces the first scene, which the hub outlives because it was kept. All four loads are
        // carried out in the one tick, in the order of the calls.
        Stage.Load("Level");
        foreach (string name in new[] { "PauseMenu", "Menu", "Menu" })
            Stage.Load(name, LoadMode.Additive);
        host.Tick();
        var newerMenu = Stage.FrontScene;
        // Of two scenes with the same name the older one goes, so the newer stays in front. An
        // unknown name is ignored.
        Stage.Unload("Menu");
        Stage.Unload("Absent");
        host.Tick();

        Assert.Equal("Level PauseMenu Menu", string.Join(' ', Stage.Scenes));
        Assert.Same(newerMenu, Stage.FrontScene);
        Assert.Equal("Level", Stage.ActiveScene!.Name);
        Assert.True(hub.IsLive);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsStackAndTheTickGoesOn()
    {
        var faulty = new Witness("a", []) { EachFrame = () => throw new InvalidOperationException("Broken") };
        using var host = TestGame.Run(new SceneObject("A", faulty, new Witness("b", _diary)));

        // The exception comes out of Tick only after the tick has run to its end, as the last
        // entry of b shows.
        Assert.Throws<InvalidOperationException>(() => host.Tick());
        Assert.Contains("b.after", _diary);
        Assert.Contains(host.LogLines, line => line.Contains("Broken") && line.Contains("OnFrame"));
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsInTheNextTick()
    {
        using var host = TestGame.Run();
        // Stays 0 until the work has run, since no thread has that number.
        int ranOn = 0;
        var thread = new Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        thread.Start();
        // Waiting for the thread makes sure that the work is already posted, so the 0 below shows
        // that it waits for the tick.
        thread.Join();

        Assert.Equal(0, ranOn);
        host.Tick();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void AComponentThatRestsIsSkippedAndWakesInItsPlace()
    {
        var sleepers = "abcde".Select(name => new Sleeper(name.ToString(), _diary)).ToArray();
        var (b, c, d) = (sleepers[1], sleepers[2], sleepers[3]);
        using var host = TestGame.Run([.. sleepers.Select(sleeper => new SceneObject("S", sleeper))]);
        host.Tick();
        Assert.Equal("a b c d e", Read());

        b.Doze();
        d.Doze();
        host.Tick();
        Assert.Equal("a c e", Read());

        // Woken in the middle of a round, the one whose place is behind waits for the next.
        c.EachFrame = () =>
        {
            b.Rouse();
            d.Rouse();
        };
        host.Tick();
        c.EachFrame = null;
        host.Tick();
        Assert.Equal("a c d e a b c d e", Read());

        // Enabled again before a round has found it stopped, it keeps its place; after one, it goes to the end.
        b.Doze();
        host.Tick();
        (b.Enabled, b.Enabled) = (false, true);
        host.Tick();
        b.Enabled = false;
        host.Tick();
        b.Enabled = true;
        host.Tick();
        Assert.Equal("a c d e a b c d e a c d e a c d e b", Read());
    }

    [Fact]
    public void RoundsOfRestingAndWakingComponentsAllocateNothing()
    {
        var sleepers = Enumerable.Range(0, 300).Select(i => new Sleeper($"{i}", null)).ToArray();
        using var host = TestGame.Run([.. sleepers.Select(sleeper => new SceneObject("S", sleeper))]);
        host.Tick();

        // Every other one rests and wakes by turns, and the rest are called with nothing to do.
        void Rounds()
        {
            for (int round = 0; round < 20; round++)
            {
                for (int i = round % 2; i < sleepers.Length; i += 2)
                {
                    if (round % 4 < 2)
                        sleepers[i].Doze();
                    else
                        sleepers[i].Rouse();
                }
                // Calls the frame hook directly, so that the rest of a tick does not count towards
                // the allocations.
                Lifecycle.Run(Hooks.Frame);
            }
        }
        // A first pass, not measured, lets lists grow to their size and code be compiled.
        Rounds();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Rounds();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private string Read()
    {
        string entries = string.Join(' ', _diary);
        _diary.Clear();
        return entries;
    }

    /// <summary>
    /// Makes the protected calls for resting and waking available to the tests. Without a diary it
    /// records nothing, as a growing list would spoil the count of allocations.
    /// </summary>
    private sealed class Sleeper(string name, List<string>? diary) : Component
    {
        public Action? EachFrame { get; set; }

        public void Doze() => Rest(TickCall.Frame);

        public void Rouse() => Wake(TickCall.Frame);

        protected override void OnFrame()
        {
            // Written before the action runs, so whatever the action wakes comes later in the
            // diary.
            diary?.Add(name);
            EachFrame?.Invoke();
        }
    }
}
