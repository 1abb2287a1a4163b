/*
 * Slides and rolls bodies over joined, stepped and rounded ground to check that seams neither slow
 * nor lift them while real obstacles still do. Boxes slide without friction, and balls on the
 * tiled floor start with the spin that fits their speed, so any loss of speed comes from the
 * ground's joints.
 */
namespace Quirkvat.Engine.Tests;

public sealed class SeamTests : PhysicsTest
{
    private static readonly PhysicsMaterial Ice = new(Friction: 0);

    public static IEnumerable<object[]> Runs =>
        from square in (bool[])[false, true]
        from speed in (float[])[0.4f, 3, 9, -17, 40]
        from tilt in (float[])[0, 30, 180]
        select new object[] { square, speed, tilt };

    [Theory]
    [MemberData(nameof(Runs))]
    public void FlushBoxesAreOneSmoothFloor(bool square, float speed, float tilt)
    {
        var ground = Place("ground", 100, 20).Turned(tilt);
        // Tiles one unit wide with their tops at the ground's local height zero. At speed 40 a run
        // of 0.7 seconds and 130 ticks covers about 115 units, so it ends before the last tile.
        for (int x = -130; x <= 130; x++)
            ground.Add(new SceneObject("tile", new BoxCollider()).At(x, -0.5f));
        // Turned with the ground, so that gravity presses straight onto it at any tilt and does
        // not pull along it.
        Physics.Gravity = Physics.Gravity.Rotated(tilt);
        var shape = UnitShape(square);
        shape.Material = square ? Ice : null;
        var body = Mover(shape);
        // The landing leaves it as deep in the floor as play does.
        body.Owner.At(ground.ToWorld(new Vector2(0.2f, 2))).Turned(tilt);
        body.Velocity = ground.Right * speed;
        // Rolling without slipping: at speed 3 and radius 0.5 the ball turns at -6 radians a
        // second.
        body.AngularVelocity = square ? 0 : float.RadiansToDegrees(-speed / 0.5f);
        Host.RunFor(0.7f);

        for (int tick = 0; tick < 130; tick++)
        {
            Host.Tick();
            // Less than gravity adds in one step.
            AssertNear(new Vector2(speed, 0), body.Velocity.Rotated(-tilt), 0.15f);
            Assert.InRange(ground.ToLocal(body.Owner.Position).Y, 0.48f, 0.53f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALowStepIsStillInTheWay(bool square)
    {
        Floor(0, 10);
        Place("step", 6, -0.3f, new BoxCollider { Size = new Vector2(2, 1) });
        var shape = UnitShape(square);
        shape.Material = Ice;
        var body = Mover(shape, 3);
        body.Velocity = Vector2.UnitX;
        Host.RunFor(3);

        // The step begins at x = 5 and rises 0.2. A box stops at 4.5, and a ball touches the edge
        // at about 4.6; unhindered, either would get to 6.
        Assert.InRange(body.Owner.Position.X, 0, 4.7f);
    }

    [Fact]
    public void ACapsuleIsOneSmoothCollider()
    {
        // Without friction the ball, which starts without spin, keeps its speed.
        var log = Place("bar", 0, -0.5f, new CapsuleCollider { Material = Ice }).Scaled(6, 1).Add(new ContactLog());
        var ball = Ball(-2.45f, 0.6f);
        Host.RunFor(0.5f);
        ball.Velocity = new Vector2(2, 0);
        // Cannot run forever: a ball that is held up fails the check on its speed.
        while (ball.Owner.Position.X < 2.45f)
        {
            AssertNear(new Vector2(2, 0), ball.Velocity);
            Host.Tick();
        }
        Host.RunFor(1);

        Assert.Equal(["enter mover", "exit mover"], log.Changes);
    }
}
