namespace Quirkvat.Tests;

public sealed class StartOrderTests : LevelTest
{
    [Fact]
    public void TheRestOfALevelStartsOnceTheLevelManagerHasFoundItsCamera()
    {
        var probe = new Probe();
        // Ahead of everything in the scene, so that only the declared order can put it after the level's own.
        Game.Scenes["Test"] = () => [new("Probe", probe), .. Pieces.Level(new Vector2(0, 3), [Pieces.Floor()])];
        Game.Start("Test");
        Game.Host.Tick();

        Assert.True(probe.SawCamera);
    }

    // Starts as most components do, with no order of its own, and looks at what its neighbours read in their starts.
    private sealed class Probe : Component
    {
        public bool SawCamera { get; private set; }

        protected override void OnStart() => SawCamera = Stage.Require<LevelManager>().mainCamera is not null;
    }
}
