/*
 * Checks how the ball clings to sticky platforms, how the hold passes between them and what ends
 * it. Cases drop the player on to a platform, wait until Holder names it, and only then press
 * keys, since rolling before the hold has begun would test something else. Holder is the one
 * platform that has the player at the moment, or null, and the later cases follow its changes
 * through shape, potions, interrupting platforms and fading.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class StickyTests : LevelTest
{
    [Theory]
    [InlineData(false, 4, 4, 0)]
    [InlineData(false, 6, 1, 0)]
    [InlineData(false, 1, 1, 0)]
    [InlineData(false, 6, 1, 20)]
    [InlineData(true, 6, 1, 0)]
    [InlineData(true, 3, 3, 0)]
    public void OneKeyRollsTheBallAllTheWayRound(bool capsule, float width, float height, float angle)
    {
        var platform = Slab(0, 0, width, height, capsule ? "RoundSticky" : "Sticky").Turned(angle);
        Play(0, height / 2 + 1, platform);
        HoldUntil(RouteKeys.None, () => Holder == platform);

        float turned = 0;
        var last = Position;
        Hold(
            RouteKeys.Right,
            14,
            () =>
            {
                Assert.Same(platform, Holder);
                // The platform is centred on the origin, so the ball's heading is its angle round
                // it. Wrapping each step keeps the crossing at 180 degrees small: from -179 to 179
                // counts as -2, not 358.
                turned += Angles.Wrap(Position.Heading() - last.Heading());
                last = Position;
            }
        );
        // Right on the top face leads clockwise, which counts as negative, so -720 means two full
        // rounds.
        Assert.True(turned < -720, $"Went {turned}° round.");
    }

    /// <summary>Whichever way the platform is turned, a key along a face rolls the ball that way on the screen.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    [InlineData(20)]
    [InlineData(160)]
    public void KeysKeepTheirMeaningOnEveryFace(float angle)
    {
        (RouteKeys Key, Vector2 Way)[] keys =
        [
            (RouteKeys.Right, Vector2.UnitX),
            (RouteKeys.Left, -Vector2.UnitX),
            (RouteKeys.Up, Vector2.UnitY),
            (RouteKeys.Down, -Vector2.UnitY),
        ];
        var platform = Slab(0, 0, 10, 10, "Sticky").Turned(angle);
        Play(0, 8, platform);
        HoldUntil(RouteKeys.None, () => Holder == platform);

        for (int face = 0; face < 4; face++)
        {
            var normal = Angles.Direction(angle + 90 * face);
            // Keys that point straight into or away from the face are left out. At angle 0 the
            // first face looks right, so only Up and Down remain; at 20 no key lines up that
            // closely and all four are tried.
            foreach (var (key, way) in keys.Where(key => MathF.Abs(Vector2.Dot(key.Way, normal)) < 0.99f))
            {
                // 5.5 is half the platform plus half the ball, so the ball is set down touching
                // the face.
                Blob.Position = normal * 5.5f;
                Hold(RouteKeys.None, 0.7f);
                var from = Position;
                Hold(key, 0.5f);
                Assert.True(Vector2.Dot(Position - from, way) > 0.1f, $"{key} on the face towards {normal}");
            }
        }
    }

    [Fact]
    public void TheHoldPassesSilentlyFromFloorToWallToCeilingAndTheSquareLetsGo()
    {
        // The order matters, as it is compared with the order of the holders: floor, right wall,
        // ceiling.
        SceneObject[] room =
        [
            Slab(0, -0.5f, 10, kind: "Sticky"),
            Slab(5.5f, 3, 8, kind: "Sticky").Turned(90),
            Slab(0, 6.5f, 10, kind: "Sticky"),
        ];
        Play(0, 1, room);
        HoldUntil(RouteKeys.None, () => Holder is not null);

        List<SceneObject?> holders = [Holder];
        HoldUntil(
            RouteKeys.Right,
            () =>
            {
                // A moment with no holder would be added as null, so the comparison below also
                // proves that there is no gap between platforms.
                if (holders[^1] != Holder)
                    holders.Add(Holder);
                return Position is { X: < 0, Y: > 5 };
            }
        );
        Assert.Equal(room, holders);
        // One engaging sound for the first contact and no disengaging one: handing over makes no
        // noise.
        Assert.Equal((1, 0), (TimesHeard(SoundFx.StickyEngage), TimesHeard(SoundFx.StickyDisengage)));

        Hold(RouteKeys.Box, 2);
        Assert.Null(Holder);
        Assert.True(Position.Y < 1);
        Assert.Equal(1, TimesHeard(SoundFx.StickyDisengage));

        Hold(RouteKeys.None, 0.2f);
        // The square lay on the sticky floor without being held, and turning back into the ball is
        // enough to take hold again.
        Assert.Same(room[0], Holder);
    }

    [Fact]
    public void TheBallCrossesSeamsUnderACeilingUntilAnInterruptingPlatformKnocksItOff()
    {
        // The bar's left side is at x = 8.5, so it stops the ball's centre at 8, where it hangs
        // under the ceiling.
        var bar = Slab(9, 4, 1).Set<PlatformBehaviorAgent>(agent => agent.interruptSticky = true);
        Play(0, 4, [Floor(), bar, .. Enumerable.Range(0, 6).Select(i => Slab(2 * i, 5, 2, kind: "Sticky"))]);
        // Play leaves the player at rest, so it needs this push upwards to meet the ceiling before
        // gravity takes it down.
        Blob.Get<Body>().Velocity = new Vector2(0, 2);
        HoldUntil(RouteKeys.None, () => Holder is not null);
        HoldUntil(RouteKeys.Right, () => Holder is null);
        Assert.Equal(8, Position.X, 0.1f);
        HoldUntil(RouteKeys.None, () => Position.Y < 1);
    }

    [Fact]
    public void APotionTakesHoldAtOnceAndDropsThePlayerWhenItEnds()
    {
        var block = Slab(0, 0, 8, 2);
        Play(0, 1.5f, block, Potion("Sticky", 2, 1.5f, seconds: 5));
        HoldUntil(RouteKeys.Right, () => Holder == block);
        // The potion is centred at x = 2, so the hold has to begin on touching it, before the
        // centres meet.
        Assert.True(Position.X < 2);
        HoldUntil(RouteKeys.Right, () => Position is { X: < 2, Y: < -1 });
        Hold(RouteKeys.None, 1);
        // The block's underside is at -1, so a ball hanging from it has its centre at -1.5.
        Assert.Equal(-1.5f, Position.Y, 0.05f);

        HoldUntil(RouteKeys.None, () => Holder is null);
        Hold(RouteKeys.None, 1);
        // After a second without a holder the speed is close to that of free fall, so nothing
        // still slows the ball.
        Assert.True(Velocity.Y < -9);
    }

    [Fact]
    public void APlatformThatFadesAwayLetsGo()
    {
        Play(0, 1.5f, Slab(0, 0, 4, kind: "Sticky").With(new Disappearing { delayTime = 0.5f }));
        HoldUntil(RouteKeys.None, () => Holder is not null);
        // Nothing lies below the platform, so the ball can drop past -3 once it is released.
        HoldUntil(RouteKeys.None, () => Position.Y < -3);
    }
}
