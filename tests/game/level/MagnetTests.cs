/*
 * Checks what the player feels, hears and sees near a magnet, playing small levels by keyboard.
 * The cases rest on the ball being left alone while the square is pulled, so holding or dropping
 * the Box key switches the force. Signs gathers the two hum loops and the lightning bolt into one
 * value, which most cases compare at rest, under pull and after the magnet is gone. The last case
 * looks instead at which behaviour is enabled on the floor once two potions are taken.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class MagnetTests : LevelTest
{
    private (bool Near, bool Pulling, bool Bolt) Signs =>
        (
            Game.Hub.soundEffectsLoop.IsNoteOn((int)SoundFxLoop.MagneticProximity),
            Game.Hub.soundEffectsLoop.IsNoteOn((int)SoundFxLoop.MagneticActive),
            Stage.Find<LightningBoltScript>() is not null
        );

    [Fact]
    public void ChangingShapeInTheFieldSwitchesThePull()
    {
        // The floor's top is at 0 and the magnet's underside at 3, so a player half a unit in
        // radius rests at 0.5 or hangs at 2.5.
        Play(0, 0.5f, Floor(), Slab(0, 3.5f, 30, kind: "Magnet"));
        Hold(RouteKeys.None, 0.5f);
        Assert.Equal(0.5f, Position.Y, 0.05f);
        Assert.Equal((true, false, true), Signs);

        Hold(RouteKeys.Box, 1.5f);
        Assert.Equal(2.5f, Position.Y, 0.05f);
        Assert.Equal((true, true, true), Signs);

        Hold(RouteKeys.Box | RouteKeys.Right, 2, () => Assert.Equal(2.5f, Position.Y, 0.05f));
        Assert.True(Position.X > 5);

        Hold(RouteKeys.None, 1);
        Assert.Equal(0.5f, Position.Y, 0.1f);
    }

    [Fact]
    public void ALongCapsulePullsSquareOnToItsSide()
    {
        // The capsule reaches from x = -6 to 6. A pull towards its centre would drag a player at x
        // = 4 sideways, so an unchanged x shows a pull square to the side.
        Play(4, 0.5f, Floor(), Pill(0, 3.5f, 12, 1, "Magnet"));
        Hold(RouteKeys.Box, 1.5f);
        Assert.Equal(4, Position.X, 0.05f);
        Assert.Equal(2.5f, Position.Y, 0.05f);
    }

    [Fact]
    public void ACurvePullsAsOneMagnet()
    {
        Play(0, 2.5f, Bowl("Magnet"));
        Hold(RouteKeys.Box, 0.05f);
        var before = Velocity;
        Hold(RouteKeys.Box, 0.1f, () => Assert.Single(Stage.FindAll<LightningBoltScript>()));
        float pull = Stage.Require<Magnetic>().magneticForce / Blob.Get<Body>().Mass;
        // The bowl consists of many pieces. The change in speed over 0.1 seconds must match
        // gravity plus a single magneticForce, which a pull from several pieces at once would
        // exceed.
        Assert.Equal(Physics.Gravity.Y - pull, (Velocity - before).Y / 0.1f, 1f);
    }

    [Fact]
    public void APotionsMagnetHumsAndLeavesNothingBehind()
    {
        Play(0, 0.5f, Floor(), Potion("Magnetic", 0, 0.5f, seconds: 1));
        Hold(RouteKeys.Box, 0.5f);
        Assert.Equal((true, true, true), Signs);
        Hold(RouteKeys.Box, 1);
        Assert.Equal((false, false, false), Signs);
    }

    [Fact]
    public void TheHumEndsWithTheLevel()
    {
        Play(0, 0.5f, Slab(0, -0.5f, 380, kind: "Magnet"));
        Hold(RouteKeys.Box, 0.5f);
        Assert.Equal((true, true, true), Signs);
        Game.Load(GameFixture.Blank);
        Assert.Equal((false, false, false), Signs);
    }

    [Theory]
    [InlineData("Sticky", "Magnetic")]
    [InlineData("Magnetic", "Sticky")]
    public void OfTheStickyAndTheMagneticPotionTheLaterWins(string first, string second)
    {
        // The goo hangs at height 20, out of the way, and is sticky by its own kind, so neither
        // potion may change it.
        var (floor, goo) = (Floor(), Slab(0, 20, 2, kind: "Sticky"));
        // Thirty seconds outlasts the 20 second limit of HoldUntil, so the first potion cannot
        // simply run out before the check.
        Play(0, 0.5f, floor, goo, Potion(first, 2, 0.5f, seconds: 30), Potion(second, 5, 0.5f, seconds: 30));
        HoldUntil(RouteKeys.Right, () => Position.X > 6);
        bool sticky = second == "Sticky";
        Assert.Equal((sticky, !sticky), (floor.Get<Sticky>().Enabled, floor.Get<Magnetic>().Enabled));
        Assert.Equal((true, false), (goo.Get<Sticky>().Enabled, goo.Get<Magnetic>().Enabled));
    }
}
