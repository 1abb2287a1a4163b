/*
 * Follows a level from the drop to its end: the clock, deaths and respawns, pauses, failing and
 * continuing, bonuses and pickups. Load prepares a level and Begin starts it, while Play is used
 * where the test wants the player in action at once. Time passes only through Hold, HoldUntil or
 * the host, so waits are exact. The player object is replaced after a death, which is why Blob is
 * read anew and Dead tests for null.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class LevelLifeTests : LevelTest
{
    private static bool Dead => Level.player is null;

    [Fact]
    public void TheClockRunsFromTheDropToThePortalAndNotInAPause()
    {
        Load(new Vector2(0, 2), Floor(), Exit(6, 1));
        // Three seconds before the start must not count, nor the five in the pause below. Only the
        // one second held in between does, with 20 milliseconds to spare.
        Game.Host.RunFor(3);
        Begin();
        Hold(RouteKeys.None, 1);
        SceneManagement.Instance.PauseScene("PauseMenu", "PauseMenu", LoadMode.Additive);
        Hold(RouteKeys.None, 5);
        Assert.InRange(Level.timeElapsed, 1000, 1020);

        Level.SuspendLevel(false);
        HoldUntil(RouteKeys.Right, () => Level.levelComplete);
        long time = Level.timeElapsed;
        HoldUntil(RouteKeys.Right, () => Game.LoadedScenes.Contains("Passed"));
        // Between reaching the portal and the passed panel the clock must stand still, or the wait
        // would spoil the player's time.
        Assert.Equal(time, Level.timeElapsed);
        Assert.True(time > 2000);
    }

    [Theory]
    [InlineData("Saw")]
    [InlineData("Pool")]
    public void ADeathCostsAChanceAndReturnsThePlayerToTheLastCheckpoint(string hazard)
    {
        Play(0, 0.5f, Floor(), Item("Checkpoint", 5, 0.5f), Slab(12, 0.5f, 1, kind: hazard));
        HoldUntil(RouteKeys.Right, () => Dead);
        Assert.Equal(2, Level.playerLives);
        // Only the saw leaves eyes behind. They have to be gone when the player returns.
        Assert.Equal(hazard == "Saw", Stage.Find<SplatterEyes>() is not null);

        // At 1.9 seconds the respawn is still to come, and 1.5 seconds later it must be over.
        Hold(RouteKeys.None, 1.9f);
        Assert.True(Dead);
        Hold(RouteKeys.None, 1.5f);
        Assert.Equal(5, Position.X, 0.01f);
        // The new player is another object, so the camera has to be given its new target.
        Assert.Same(Blob, Level.mainCamera.followTarget);
        Assert.Single(Stage.FindAll<PlayerController>());
        Assert.Null(Stage.Find<SplatterEyes>());
        HoldUntil(RouteKeys.Left, () => Position.X < 3);
    }

    [Fact]
    public void LosingTheFocusPausesOnlyALevelThatIsRunning()
    {
        Load(new Vector2(0, 2), Floor());
        LookAway();
        Assert.DoesNotContain("PauseMenu", Game.LoadedScenes);

        Begin();
        LookAway();
        // Losing the focus must both open the menu and stop time. Before Begin it did neither, as
        // there was nothing to pause.
        Assert.Equal(("PauseMenu", 0), (Game.LoadedScenes.Last(), Time.Scale));

        void LookAway()
        {
            // The focus is away for one tick only, which is enough for the game to notice.
            Runtime.SetFocus(false);
            Game.Host.Tick();
            Runtime.SetFocus(true);
        }
    }

    [Fact]
    public void ASurvivedHitProtectsForAWhile()
    {
        // The floor itself hurts, so the player is in contact with the hazard all the time and
        // only the protection after a hit delays the next.
        Play(0, 0.6f, Floor().With(new Hazard()));
        var life = Blob.Get<PlayerLifecycleManager>();
        Hold(RouteKeys.None, life.invincibilityTime);
        // The first hit leaves 1 health. Just after the protection ends, the same contact kills.
        Assert.Equal(1, life.playerHealth);
        Hold(RouteKeys.None, 0.4f);
        Assert.True(Dead);
    }

    [Fact]
    public void FailingAllowsNoPauseAndTakesOneLifeAndAContinueBringsOnePlayer()
    {
        Play(0, 0.5f, Slab(0, -0.5f, 2));
        // With no chances left, the next fall ends the level instead of costing a chance.
        Level.playerLives = 0;
        int? lives = Game.Record.Lives;
        HoldUntil(RouteKeys.Right, () => Dead);

        // This asks for a pause between the death and the failed panel. The request must come to
        // nothing, and the panel must be the scene that appears.
        SceneManagement.Instance.PauseScene("PauseMenu", "PauseMenu", LoadMode.Additive);
        HoldUntil(RouteKeys.None, () => Game.LoadedScenes.Count() > 2);
        Assert.Equal("Failed", Game.LoadedScenes.Last());
        Assert.Equal(lives - 1, Game.Record.Lives);

        // The popup stops time while the fatal death's own wait is still running.
        Level.SuspendLevel(true);
        Hold(RouteKeys.None, 2);
        Stage.Unload("Failed");
        Level.ResetAndRespawn(1);
        Level.SuspendLevel(false);
        // Gives the wait of the fatal death time to run out after the continue. If it still
        // brought a player back, there would now be two.
        Hold(RouteKeys.None, 4);
        Assert.Same(Blob, Assert.Single(Stage.FindAll<PlayerController>()).Owner);

        HoldUntil(RouteKeys.Right, () => Game.LoadedScenes.Contains("Failed"));
    }

    /// <summary>
    /// The chance bonus is 5000 times the chances left, divided by 3 and cut off: 1 gives 1666. The
    /// speed bonus falls evenly from 10000 to 0 at two minutes, so 30 seconds leave 7500, and it
    /// does not go below 0 afterwards.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 3, 5000, 10000, 20000)]
    [InlineData(2, 30_000, 2, 2, 3333, 7500, 6000)]
    [InlineData(0, 120_000, 1, 3, 0, 0, 2000)]
    [InlineData(1, 120_001, 0, 0, 1666, 0, 0)]
    public void BonusesPayForChancesSpeedAndObjectives(
        int chances,
        long time,
        int gems,
        int atoms,
        int chance,
        int speed,
        int objective
    )
    {
        // The two gems placed set the total that the objective bonus compares with. Nobody
        // collects them, as the inventory is filled directly.
        Load(Vector2.Zero, Item("Gem", 5, 0), Item("Gem", 6, 0));
        (Level.playerLives, Level.timeElapsed, Level.objectBonusEnabled) = (chances, time, true);
        Level.AddToInventory(PickupType.Gem, gems);
        Level.AddToInventory(PickupType.Skill, atoms);
        Assert.Equal((chance, speed, objective), (Level.ChanceBonus(), Level.SpeedBonus(), Level.ObjectiveBonus()));
    }

    [Fact]
    public void AGemCountsOnceAndFliesToItsCounterThroughAResize()
    {
        var icon = new Widget("Gem Image") { AnchorPoint = Anchor.TopRight };
        var counter = new Widget(
            "Status",
            new Animator().State("Rest").State("ItemStatusBounce"),
            new Widget("Gem", icon) { Stretch = Vector2.One }
        )
        {
            Stretch = Vector2.One,
        };
        var gem = Item("Gem", 2, 0.5f);
        Play(0, 0.5f, Floor(), gem, new Canvas("Hud", counter.Tagged(Tags.LevelItemStatus)));
        HoldUntil(RouteKeys.Right, () => Stage.Find<PickupAnimationHandler>() is not null);
        var flight = Stage.Require<PickupAnimationHandler>();
        // Changing shape while the gem is in flight must not collect it a second time. The counter
        // may not bounce until the gem arrives.
        Hold(RouteKeys.Box, 0.1f);
        Assert.False(counter.Get<Animator>().IsIn("ItemStatusBounce"));

        // The resize moves the icon at the top right while the gem is on its way. It must land at
        // the new corner, (1920, 800), and not where the icon was when it took off.
        Screen.Resize(1920, 800);
        HoldUntil(RouteKeys.None, () => counter.Get<Animator>().IsIn("ItemStatusBounce"));
        Assert.Equal(0, Vector2.Distance(new Vector2(1920, 800), flight.mainSprite.Position), 1f);
        Assert.Equal(
            (1, gem.Get<PickupController>().points),
            (Level.CheckInventory(PickupType.Gem)!.quantity, Level.LevelScore())
        );
    }

    [Fact]
    public void ALevelWithTwoStartsSaysSo()
    {
        // Load already provides a start, so this item is the second. The error has to come while
        // loading, before any play.
        var error = Assert.Throws<InvalidOperationException>(() => Load(Vector2.Zero, Item("Start", 5, 0)));
        Assert.Contains("more than one spawner", error.Message);
    }
}
