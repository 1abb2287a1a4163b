/*
 * Checks how the ball and the square roll, fall and land on plain ground. Many cases run once per
 * shape, with Box added to the keys for the square, and expect the same bounds of both. The sound
 * cases clear the list of played sounds after the level has begun, so that only the landing
 * counts.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class RollingTests : LevelTest
{
    [Theory]
    [InlineData(RouteKeys.Right)]
    [InlineData(RouteKeys.Right | RouteKeys.Box)]
    public void BothShapesCrossSeamsWithoutSnagging(RouteKeys keys)
    {
        // The unit slabs sit at x = -1 to 58, edge to edge, which puts a seam under the player at
        // every unit.
        Play(0, 0.5f, [.. Enumerable.Range(-1, 60).Select(x => Slab(x, -0.5f, 1))]);
        // The mask keeps only the Box key, so the square has formed and settled before its height
        // is taken as the reference.
        Hold(keys & RouteKeys.Box, 0.5f);
        var (height, speed) = (Position.Y, 0f);
        Hold(
            keys,
            4,
            () =>
            {
                Assert.Equal(height, Position.Y, 0.02f);
                // Speed is that of the tick before, so a brief catch on a seam fails even if the
                // player recovers.
                Assert.True(Velocity.X > speed - 0.1f, $"Slowed from {speed} to {Velocity.X} at {Position.X}.");
                speed = Velocity.X;
            }
        );
        Assert.True(Position.X > 15);
    }

    [Theory]
    [InlineData(RouteKeys.Right)]
    [InlineData(RouteKeys.Right | RouteKeys.Box)]
    public void BothShapesFitThroughAGapOfOneCell(RouteKeys keys)
    {
        // The slab's underside is at 1 and it spans x from 4 to 12, a tunnel exactly as high as
        // the player.
        Play(0, 0.5f, Floor(), Slab(8, 1.5f, 8));
        HoldUntil(keys, () => Position.X > 13);
    }

    [Fact]
    public void TheBallAnswersQuicklyAndComesToRest()
    {
        Play(0, 0.5f, Floor());
        Hold(RouteKeys.Right, 0.5f);
        Assert.True(Velocity.X > 4);
        Hold(RouteKeys.Right, 0.5f);
        Hold(RouteKeys.Left, 0.9f);
        Assert.True(Velocity.X < 0);
        Hold(RouteKeys.None, 2);
        Assert.Equal(0, Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(RouteKeys.Right)]
    [InlineData(RouteKeys.Right | RouteKeys.Box)]
    public void BothShapesSteerAlikeInTheAir(RouteKeys keys)
    {
        Play(0, 30);
        Hold(keys, 1);
        // There is no ground at all here, so the distance comes from steering in the air alone.
        Assert.InRange(Position.X, 2.5f, 4);
    }

    [Theory]
    [InlineData(RouteKeys.None)]
    [InlineData(RouteKeys.Box)]
    public void NoFallIsFastEnoughToPassThroughAThinFloor(RouteKeys keys)
    {
        Play(0, 150, Slab(0, 0, 10, 0.25f));
        Hold(keys, 10);
        // The floor's top is at 0.125, so a player at rest has its centre at about 0.625. One that
        // went through would be far below zero.
        Assert.InRange(Position.Y, 0.5f, 0.7f);
    }

    [Theory]
    [InlineData(1, SoundFx.ImpactClank1)]
    [InlineData(2.2f, SoundFx.ImpactClank2)]
    [InlineData(5, SoundFx.ImpactClank3)]
    public void TheSquareClanksByHowHardItLands(float drop, SoundFx clank)
    {
        // Adding 0.5 for half the player makes drop the clear height beneath it.
        Play(0, 0.5f + drop, Floor());
        Game.Sounds.Clear();
        Hold(RouteKeys.Box, 1.5f);
        // The portal's closing can be heard during the fall, so it is passed over to find the
        // first landing sound.
        Assert.Equal(clank, Game.Sounds.First(played => played.Sound != SoundFx.PortalClose).Sound);
    }

    [Fact]
    public void AHardLandingIsHeardOnceAndNotAgainAtEachPieceOfTheCurveThatFollows()
    {
        // A long slope down on to a washboard: the ball lands hard, then skips from bump to bump at speed.
        Play(
            -40,
            24,
            [
                Floor(),
                Slab(-20, 10, 46).Turned(-25),
                .. Enumerable.Range(0, 30).Select(i => Pill(2 + 1.5f * i, 0, 1.4f, 0.3f)),
            ]
        );
        Game.Sounds.Clear();
        Hold(RouteKeys.Right, 5);
        Assert.Equal(1, TimesHeard(SoundFx.HighImpact));
    }

    [Fact]
    public void TheSameKeysGiveTheSameRun()
    {
        // The seeds differ on purpose: equal end points, compared exactly, show that chance has no
        // part in the motion.
        Assert.Equal(Run(seed: 1), Run(seed: 2));

        Vector2 Run(int seed)
        {
            Game.Seed = seed;
            Play(
                0,
                2,
                Floor(),
                Slab(8, 0.5f, 6).Turned(20),
                Slab(20, 0, 6, kind: "Launcher"),
                Slab(30, 6, 9, kind: "Magnet")
            );
            Hold(RouteKeys.Right, 3);
            Hold(RouteKeys.Right | RouteKeys.Box, 2);
            return Position;
        }
    }
}
