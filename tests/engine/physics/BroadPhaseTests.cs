/*
 * Runs the same scene in two solver worlds, one with the solver's built-in search for close pairs
 * and one with a BroadPhase passed in, and compares them after every step. Lab builds a scene,
 * moves it on by a step, and turns its state and the results of its look-ups into text. Floats are
 * written as their bits, so the smallest difference fails the test at the step where it arises.
 * Both labs must go through the same calls in the same order, or the comparison means nothing.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quirkvat.Engine.Tests;

public sealed class BroadPhaseTests
{
    /// <summary>
    /// Bars that the game turns in every step, over walls and under falling balls, some of which change their kind on
    /// the way: the solver must come to the same result to the last bit with either search, and a look-up or a ray
    /// must find the same fixtures.
    /// </summary>
    [Fact]
    public void TheSolverComesToTheSameWorldAsWithItsOwnSearch()
    {
        var (own, ours) = (Lab.Build(new SolverWorld()), Lab.Build(new SolverWorld(new BroadPhase())));

        for (int step = 0; step < 600; step++)
        {
            own.Step(step);
            ours.Step(step);
            Assert.Equal(own.ContactCount, ours.ContactCount);
            Assert.Equal(own.State(), ours.State());
            Assert.Equal(own.Found(), ours.Found());
        }
        // Guards against a test that passes because the two worlds agree on nothing happening.
        Assert.True(own.TouchingCount > 0, "Nothing ever touched.");
    }

    private sealed class Lab
    {
        private readonly SolverWorld _world;
        private readonly List<SolverBody> _bars = [];
        private readonly List<SolverBody> _balls = [];
        /// <summary>
        /// Not readonly, because the solver takes it by reference.
        /// </summary>
        private SolverIterations _iterations = new()
        {
            VelocityIterations = 8,
            PositionIterations = 3,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
        };

        private Lab(SolverWorld world) => _world = world;

        public int ContactCount => _world.ContactCount;

        /// <summary>
        /// Summed over all steps, so a contact that lasts ten steps counts ten times.
        /// </summary>
        public int TouchingCount { get; private set; }

        /// <summary>
        /// Creates the bodies in a fixed order and from a fixed seed, so that two calls give equal
        /// worlds. Number relies on that order too.
        /// </summary>
        public static Lab Build(SolverWorld world)
        {
            world.Gravity = new SolverVector(0, -9.81f);
            var lab = new Lab(world);
            world.CreateRectangle(40, 1, 1, new SolverVector(0, -0.5f), 0, BodyType.Static);
            // Twelve walls 3 apart, from x = -16 to 17, which stand on the ground and reach up to
            // y = 6, just under the bars at 7.
            for (int i = 0; i < 12; i++)
                world.CreateRectangle(0.5f, 6, 1, new SolverVector(-16 + 3 * i, 3), 0, BodyType.Static);
            for (int i = 0; i < 5; i++)
            {
                var bar = world.CreateRectangle(
                    5,
                    0.4f,
                    1,
                    new SolverVector(-12 + 6 * i, 7),
                    0.3f * i,
                    BodyType.Kinematic
                );
                lab._bars.Add(bar);
            }
            // Some in a heap, so that many contacts begin in the same step.
            var random = new Random(3);
            for (int i = 0; i < 40; i++)
            {
                // The first 16 form a 4 by 4 grid with a spacing of 1.1. The radii lie between 0.3
                // and 0.6, so large neighbours may overlap from the start.
                var place =
                    i < 16
                        ? new SolverVector(-13 + 1.1f * (i % 4), 9 + 1.1f * (i / 4))
                        : new SolverVector(-14 + 28 * random.NextSingle(), 9 + 6 * random.NextSingle());
                var ball = world.CreateCircle(0.3f + 0.3f * random.NextSingle(), 1, place, BodyType.Dynamic);
                // A ball at rest would otherwise drop out of the simulation and leave less to
                // compare.
                ball.SleepingAllowed = false;
                lab._balls.Add(ball);
            }
            return lab;
        }

        public void Step(int step)
        {
            // The transform is written from outside the step, so the search has to follow bodies
            // that the solver did not move itself.
            foreach (var bar in _bars)
                bar.SetTransform(bar.Position, bar.Rotation + 0.05f);
            // One ball stops in the air for a while, and one bar falls for a while.
            if (step == 200)
                (_balls[0].BodyType, _bars[1].BodyType) = (BodyType.Kinematic, BodyType.Dynamic);
            if (step == 320)
                (_balls[0].BodyType, _bars[1].BodyType) = (BodyType.Dynamic, BodyType.Kinematic);
            _world.Step(1 / 60f, ref _iterations);
            foreach (var contact in _world.ContactList)
                TouchingCount += contact.IsTouching ? 1 : 0;
        }

        /// <summary>What a box over the bars and two rays through them meet, of which one stops at the nearest.</summary>
        public string Found()
        {
            // The searches may visit fixtures in different orders, so the finds are collected and
            // sorted before they are compared.
            List<string> found = [];
            _world.QueryAABB(
                fixture =>
                {
                    found.Add($"box {Number(fixture)}");
                    return true;
                },
                new AABB(new SolverVector(-14, 5), new SolverVector(14, 9))
            );
            _world.RayCast(
                (fixture, _, _, fraction) =>
                {
                    found.Add($"ray {Number(fixture)} {BitConverter.SingleToInt32Bits(fraction)}");
                    // Returning 1 leaves the ray at its full length, so it reports what lies
                    // behind the first hit as well.
                    return 1;
                },
                new SolverVector(-20, 6.5f),
                new SolverVector(20, 7.5f)
            );
            // Returning the smallest fraction so far cuts the ray there. A result of 1 means that
            // nothing was hit.
            float nearest = 1;
            _world.RayCast((_, _, _, fraction) => nearest = MathF.Min(nearest, fraction), new(20, 7), new(-20, 6));
            found.Sort(StringComparer.Ordinal);
            return $"{string.Join(", ", found)}; nearest {BitConverter.SingleToInt32Bits(nearest)}";
        }

        /// <summary>
        /// The place of the body in its world's list. The two worlds hold different objects, but
        /// equal bodies have equal numbers.
        /// </summary>
        private int Number(Fixture fixture) => _world.BodyList.IndexOf(fixture.Body);

        public string State() =>
            string.Join(
                ";",
                _balls
                    .Concat(_bars)
                    .Select(body =>
                        $"{BitConverter.SingleToInt32Bits(body.Position.X)},{BitConverter.SingleToInt32Bits(body.Position.Y)},"
                        + $"{BitConverter.SingleToInt32Bits(body.Rotation)},{BitConverter.SingleToInt32Bits(body.LinearVelocity.X)}"
                    )
            );
    }
}
