/*
 * Drops or rolls the player onto platforms that react to contact: launchers, breakable floors,
 * doors and platforms that vanish or appear. Each level is made of Pieces, and the outcome is read
 * from the player's height and speed or from the state of the platform. A slab one unit thick at y
 * = -0.5 has its top at 0, and the player's centre rests 0.5 above a surface, which explains most
 * heights in the checks. Potions lend a platform's behaviour to others.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class ContactPlatformTests : LevelTest
{
    /// <summary>
    /// The slabs span -2 to 2 and 2 to 6, so x = 2 lands on the seam, where touching both must not
    /// throw twice as hard. The drop varies from 1 to 12 without changing the height, and the box,
    /// being heavier, reaches only 1.2.
    /// </summary>
    [Theory]
    [InlineData(RouteKeys.None, 0, 1, 7.6f)]
    [InlineData(RouteKeys.None, 0, 12, 7.6f)]
    [InlineData(RouteKeys.None, 2, 3, 7.6f)]
    [InlineData(RouteKeys.Box, 0, 3, 1.2f)]
    [InlineData(RouteKeys.Box, 2, 3, 1.2f)]
    public void ALauncherGivesOneHeightFromAnyDropAndOnASeam(RouteKeys keys, float x, float drop, float height)
    {
        Play(x, 0.5f + drop, Slab(0, -0.5f, 4, kind: "Launcher"), Slab(4, -0.5f, 4, kind: "Launcher"));
        // Three bounces in a row show that the height neither builds up nor fades.
        for (int bounce = 0; bounce < 3; bounce++)
        {
            HoldUntil(keys, () => Velocity.Y > 1);
            // The speed turns negative just past the top, so the position read next is the peak.
            // Taking off 0.5 measures it from the resting height.
            HoldUntil(keys, () => Velocity.Y < 0);
            Assert.Equal(height, Position.Y - 0.5f, 0.2f);
        }
    }

    [Fact]
    public void ACurvedLauncherThrowsOnceWhereverAFastBallHitsIt()
    {
        // Eight starting points from -1 to -0.09 hit the curve at different places.
        for (float x = -1; x < 0; x += 0.13f)
        {
            Play(x, 1.2f, Bowl("Launcher"));
            Blob.Get<Body>().Velocity = new Vector2(10, -5);
            HoldUntil(RouteKeys.None, () => Velocity.Y > 5);
            // A second throw in the tenth of a second after the first would push the speed beyond
            // 18.
            Hold(RouteKeys.None, 0.1f, () => Assert.InRange(Velocity.Y, 5, 18));
        }
    }

    [Fact]
    public void ALauncherPotionThrowsAPlayerAtRestUntilItEnds()
    {
        Play(0, 0.5f, Floor(), Potion("Launcher", 2, 0.5f, seconds: 2));
        HoldUntil(RouteKeys.Right, () => Position.Y > 1.5f);
        // Six seconds outlast the two seconds of the potion, so the player must have come to rest
        // on an ordinary floor.
        Hold(RouteKeys.None, 6);
        Assert.Equal(0.5f, Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(RouteKeys.None, false)]
    [InlineData(RouteKeys.Box, true)]
    public void OnlyTheSquareIsHeavyEnoughToSmashAFloor(RouteKeys keys, bool smashed)
    {
        var floor = Slab(0, -0.5f, 4, kind: "Breakable");
        Play(0, 7, floor);
        Hold(keys, 3);
        // Both must agree: the player has fallen through, and the floor is inactive. The ball
        // meets the same drop and stays on top.
        Assert.Equal((smashed, smashed), (Position.Y < -2, !floor.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnderAPotionAnyPlatformCracksAndBreaksVisibly(bool capsule)
    {
        var floor = capsule ? Pill(0, -0.5f, 4, 1) : Slab(0, -0.5f, 4);
        // The potion hangs at y = 3 in the path of the fall, so it is taken before the first
        // landing.
        Play(0, 4, floor, Potion("Breakaway", 0, 3, seconds: 30));
        // Looks for a visible layer whose sprite name ends in -1. Layers that are not running or
        // have no sprite do not count.
        bool ShowsCracks() =>
            floor
                .AllInTree<SpriteRenderer>()
                .Any(layer => layer.IsRunning && layer.Sprite?.Name.EndsWith("-1") == true);
        Assert.False(ShowsCracks());
        Hold(RouteKeys.Box, 2.5f);
        Assert.True(ShowsCracks());

        // The first landing only cracks the floor. Lifting the player up gives the second hard
        // landing that breaks it.
        Blob.Position = new Vector2(0, 5);
        // Below 0.3 the centre is under its resting height of 0.5, so the floor has given way.
        HoldUntil(RouteKeys.Box, () => Position.Y < 0.3f);
        Assert.Equal(0, floor.Child(Tags.SpritesChild)!.Opacity);
        Assert.Contains(floor.AllInTree<ParticleSystem>(), debris => debris.IsRunning && debris.IsPlaying);
    }

    [Fact]
    public void ADoorOpensOnlyForEnoughKeysAndTakesThem()
    {
        var gate = Slab(4, 1.5f, 1, 3, "Door").Set<Door>(door => door.keysNeeded = 2);
        Play(0, 0.5f, Floor(), gate, Item("Key", 2, 0.5f), Item("Key", -3, 0.5f), Item("Key", -4, 0.5f));
        // Only the key at 2 lies on this side of the way. One key is too few, and the failed
        // attempt must not use it up.
        Hold(RouteKeys.Right, 2);
        Assert.True(Position.X < 4);
        Assert.Equal(1, Level.CheckInventory(PickupType.Key)!.quantity);

        HoldUntil(RouteKeys.Left, () => Position.X < -4);
        HoldUntil(RouteKeys.Right, () => Position.X > 6);
        // Three keys collected less the two that the door takes leave one.
        Assert.Equal(1, Level.CheckInventory(PickupType.Key)!.quantity);
    }

    [Theory]
    [InlineData(Disappearing.BehaviorType.OneShot, false)]
    [InlineData(Disappearing.BehaviorType.Regenerate, true)]
    [InlineData(Disappearing.BehaviorType.Interactive, true)]
    public void GlassDropsThePlayerAfterItsDelay(Disappearing.BehaviorType type, bool comesBack)
    {
        // The top of the glass is at 5.5, so a player resting on it has the height 6.
        var glass = Slab(0, 5, 4).With(new Disappearing { behaviorType = type, delayTime = 0.5f });
        Play(0, 6, Floor(), glass);
        Hold(RouteKeys.None, 0.6f);
        Assert.True(Position.Y > 5.9f);
        // Long enough both to fall to the floor and for the glass to return, if it is of a kind
        // that does.
        Hold(RouteKeys.None, 5);
        Assert.True(Position.Y < 1);

        Blob.Position = new Vector2(0, 6.2f);
        Hold(RouteKeys.None, 0.6f);
        // One-shot glass stays gone and lets the player fall past 5.9 at once. The other kinds
        // hold again, and the last wait shows that they give way a second time.
        Assert.Equal(comesBack, Position.Y > 5.9f);
        HoldUntil(RouteKeys.None, () => Position.Y < 1);
    }

    [Fact]
    public void AnUnseenPlatformAppearsUnderAPlayerWhoTrustsIt()
    {
        var unseen = Slab(0, 0, 4)
            .With(
                new Disappearing
                {
                    behaviorType = Disappearing.BehaviorType.Interactive,
                    interactionMode = Disappearing.InteractionMode.Proximity,
                    invertFade = true,
                }
            );
        Play(0, 3, unseen);
        // With invertFade the platform begins without substance, and only the nearness of the
        // falling player makes it solid.
        Assert.False(unseen.Get<PlatformBehaviorAgent>().IsSolid);
        Hold(RouteKeys.None, 3);
        // Its top is at 0.5, so a player caught by it rests at 1.
        Assert.Equal(1, Position.Y, 0.05f);
    }

    [Fact]
    public void ABlinkingPlatformComesAndGoesByItself()
    {
        var blinker = Slab(0, 9, 4)
            .With(new Disappearing { behaviorType = Disappearing.BehaviorType.Interval, interval = 1 });
        Play(0, 0.5f, Floor(), blinker);
        // Waiting for both states twice over proves a repeating cycle, and at y = 9 the platform
        // is far out of the player's reach.
        foreach (bool solid in (bool[])[false, true, false, true])
            HoldUntil(RouteKeys.None, () => blinker.Get<PlatformBehaviorAgent>().IsSolid == solid);
    }
}
