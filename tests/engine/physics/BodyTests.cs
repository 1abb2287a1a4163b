/*
 * Plays small scenes through the physics engine and checks where bodies end up and how fast they
 * are. A test places objects with the helpers of PhysicsTest, writes to a body or to the global
 * time scale, advances the host, and reads the transforms and velocities back. The expected
 * numbers rest on 60 ticks a second and on shapes one unit across.
 */
using System.Runtime.CompilerServices;

namespace Quirkvat.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(1, BodyKind.Dynamic, 3, -9.81f)]
    [InlineData(0.5f, BodyKind.Dynamic, 3, -4.905f)]
    [InlineData(1, BodyKind.Kinematic, 1, 0)]
    public void GravityAndForcesMoveOnlyDynamicBodies(float gravityScale, BodyKind kind, float x, float y)
    {
        var body = new Body
        {
            Kind = kind,
            Mass = 2,
            GravityScale = gravityScale,
            Velocity = Vector2.UnitX,
            AngularVelocity = 90,
            AngularDrag = 0,
        };
        // The impulse comes before the body is in the scene and the force after, and both must
        // count. The impulse adds 2 / 2 = 1 to the speed and the force, acting for one tick, 120 /
        // 2 / 60 = 1, so a dynamic body goes from 1 to 3.
        body.AddImpulse(new Vector2(2, 0));
        Place("mover", 0, 0, new CircleCollider(), body);
        body.AddForce(new Vector2(120, 0));
        Host.RunFor(1);

        AssertNear(new Vector2(x, y), body.Velocity);
        Assert.Equal(x, body.Owner.Position.X, 0.01f);
        Assert.Equal(90, body.Owner.Rotation, 0.01f);
    }

    [Fact]
    public void AKinematicLiftCarriesItsLoadAsItStartsAndStops()
    {
        var lift = Place(
            "lift",
            0,
            -0.5f,
            new Body { Kind = BodyKind.Kinematic },
            new BoxCollider { Size = new(6, 1) }
        );
        var load = Mover(new BoxCollider()).Owner;
        var body = lift.Get<Body>();
        Host.Tick(30);
        // The smallest gap so far; at 0 the load, whose centre rests 1 above the lift's, just
        // touches, and below 0 it has sunk in.
        float deepest = 0;
        foreach (float speed in (float[])[2, 0, -1, 0, 3])
        {
            body.Velocity = new Vector2(0, speed);
            for (int tick = 0; tick < 60; tick++)
            {
                Host.Tick();
                deepest = MathF.Min(deepest, load.Position.Y - lift.Position.Y - 1);
            }
        }

        // Each speed lasts 60 ticks, or one second, so the lift climbs 4 units, from -0.5 to 3.5.
        Assert.Equal(-0.5f + (2 - 1 + 3) * 1f, lift.Position.Y, 0.001f);
        Assert.True(deepest > -0.02f, $"The load sank {-deepest} into the lift.");
        Assert.InRange(load.Position.Y - lift.Position.Y - 1, 0, 0.03f);
    }

    [Fact]
    public void InertiaFollowsTheMassAndTheEnabledCollider()
    {
        var body = Ball();
        var box = body.Owner.Add(new BoxCollider { Enabled = false });
        body.Mass = 0.8f;
        // A disc of radius 0.5 has an inertia of m / 8, here 0.1, and a unit square below one of m
        // / 6.
        Assert.Equal(0.8f / 8, Inertia(), 1e-4f);

        (body.Mass, box.Enabled, body.Get<CircleCollider>().Enabled) = (2, true, false);
        Assert.Equal(2f / 6, Inertia(), 1e-4f);

        // On a body without spin, a torque impulse of 1 gives 1 / inertia radians a second, so the
        // inverse of the speed is the inertia.
        float Inertia()
        {
            body.AngularVelocity = 0;
            body.AddTorqueImpulse(1);
            Host.Tick();
            return 1 / float.DegreesToRadians(body.AngularVelocity);
        }
    }

    [Fact]
    public void VelocityOutlastsDeactivationTeleportsAndPauses()
    {
        var body = Ball();
        (body.GravityScale, body.Velocity) = (0, new Vector2(6, 0));
        Host.Tick();
        body.Owner.Active = false;
        Host.Tick(5);
        body.Owner.Active = true;
        body.Owner.Position = new Vector2(50, 7);
        Time.Scale = 0;
        Host.Tick(5);
        Time.Scale = 1;
        // Ten ticks at 6 / 60 = 0.1 each lead from 50 to 51; the paused ticks must add nothing.
        Host.Tick(10);

        AssertNear(new Vector2(51, 7), body.Owner.Position);
    }

    [Fact]
    public void WhatIsDestroyedWhileTheTimeStandsStillIsLetGo()
    {
        Time.Scale = 0;
        var gone = PlaceAndDestroy();
        var ball = Ball(y: 3);
        // Carries out the destruction, which waits for a tick, while no time passes for the
        // solver.
        Host.Tick();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive, "The solver still holds a destroyed collider.");

        Floor();
        Time.Scale = 1;
        Host.RunFor(2);
        AssertNear(new Vector2(0, 0.5f), ball.Owner.Position);
    }

    /// <summary>
    /// Not inlined, so that no local in the caller's frame keeps the crate alive when the collector
    /// runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlaceAndDestroy()
    {
        var crate = Place("crate", 5, 0, new BoxCollider());
        Host.Tick();
        crate.Destroy();
        return new WeakReference(crate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShrinkingToNothingAndBackIsHarmless(bool square)
    {
        Floor();
        var mover = Mover(UnitShape(square), y: 3).Owner;
        foreach (float scale in (float[])[0.5f, 0.001f, 0, 2])
        {
            mover.Scaled(scale);
            Host.Tick(3);
        }
        Host.RunFor(2);

        AssertNear(new Vector2(0, 1), mover.Position);
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 40)]
    [InlineData(false, 100)]
    [InlineData(true, 100)]
    public void AFastBodyStopsAtAThinWall(bool square, float speed)
    {
        Place("wall", 10, 0, new BoxCollider { Size = new Vector2(0.1f, 50) });
        // At 100 a body covers 1.67 units a tick, more than itself and the wall together. The
        // shifted starts make the ticks fall at different distances from the wall.
        for (float start = 0; start < 0.7f; start += 0.1f)
        {
            var body = Mover(UnitShape(square), start);
            body.Velocity = new Vector2(speed, 0);
            Host.RunFor(0.5f);
            Assert.InRange(body.Owner.Position.X, 9, 9.5f);
            body.Owner.Destroy();
            Host.Tick();
        }
    }

    [Fact]
    public void ALevelPlaysTheSameWhateverWasLoadedBefore()
    {
        // The positions are compared without a tolerance, so anything left over from the 47 pieces
        // that changes the order of the solver's work can show.
        var first = Play(pieces: 30);
        Play(pieces: 47);
        Assert.Equal(first, Play(pieces: 30));

        Vector2[] Play(int pieces)
        {
            Stage.Load(Stage.ActiveScene!.Name);
            Host.Tick();
            for (int i = 0; i < pieces; i++)
                Floor(i - pieces / 2, 1).Turned(i * 37);
            var bodies = Enumerable
                .Range(0, 8)
                .Select(i => Mover(UnitShape(i % 2 == 0), i * 0.3f, 2 + i * 1.5f))
                .ToArray();
            Host.RunFor(5);
            return [.. bodies.Select(body => body.Owner.Position)];
        }
    }
}
