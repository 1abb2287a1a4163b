/*
 * Checks platforms that move, turn or convey, and whether the player stays on them. The riding
 * cases share a pattern: let the player settle while a start delay holds the platform still, note
 * the seat relative to the platform, then compare it after every tick of the motion. The others
 * leave the player on the floor and watch only the platform's own path, or let a conveyor move the
 * player with no key held.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class MovingPlatformTests : LevelTest
{
    [Theory]
    [InlineData(ElevatorMovementType.Default, 0, 6, RouteKeys.None)]
    [InlineData(ElevatorMovementType.Default, 6, 0, RouteKeys.Box)]
    [InlineData(ElevatorMovementType.Smoothed, 5, 5, RouteKeys.None)]
    [InlineData(ElevatorMovementType.Smoothed, 0, -6, RouteKeys.Box)]
    public void ALiftCarriesItsRiderWithoutJitterAndStandsStillInAPause(
        ElevatorMovementType movement,
        float x,
        float y,
        RouteKeys keys
    )
    {
        // The lift starts at the origin and its top is at 0.5, so a rider at height 1 just touches
        // it, which waitForPlayerContact needs.
        var lift = Slab(0, 0, 3)
            .With(
                new Elevator
                {
                    elevatorType = ElevatorType.PingPong,
                    movementType = movement,
                    speed = 5,
                    waitInterval = 0.3f,
                    waitForPlayerContact = true,
                    startDelay = 1,
                    targetPositions = [new(x, y)],
                }
            );
        Play(0, 1, lift);
        // 0.9 seconds is less than the start delay of 1, so the seat is taken before the motion
        // can disturb it.
        Hold(keys, 0.9f);
        var seat = Position - lift.Position;
        void StaysSeated() => Assert.Equal(0, Vector2.Distance(seat, Position - lift.Position), 0.01f);

        Hold(keys, 0.8f, StaysSeated);
        Level.SuspendLevel(true);
        var paused = lift.Position;
        Hold(keys, 1, StaysSeated);
        // Without this the next check would also pass for a lift that had never left the origin.
        Assert.NotEqual(Vector2.Zero, paused);
        Assert.Equal(paused, lift.Position);

        Level.SuspendLevel(false);
        Hold(keys, 12, StaysSeated);
    }

    [Theory]
    [InlineData(ElevatorType.Continuous, "ABOABO")]
    [InlineData(ElevatorType.PingPong, "ABAOAB")]
    [InlineData(ElevatorType.Repeating, "AOAOAO")]
    [InlineData(ElevatorType.OneWay, "AB")]
    public void ALiftKeepsToItsRouteEvenWithALegOfNoLength(ElevatorType type, string expected)
    {
        // Targets count from the lift's own start at (0, 10), so (2, 0) is the stop at (2, 10). It
        // is listed twice, which makes the leg of no length.
        Dictionary<Vector2, char> stops = new()
        {
            [new(0, 10)] = 'O',
            [new(2, 10)] = 'A',
            [new(2, 12)] = 'B',
        };
        var lift = Slab(0, 10, 1)
            .With(
                new Elevator
                {
                    elevatorType = type,
                    movementType = ElevatorMovementType.Smoothed,
                    speed = 5,
                    startDelay = 2,
                    targetPositions = [new(2, 0), new(2, 0), new(2, 2)],
                }
            );
        Play(0, 0.5f, Floor(), lift);
        string visits = "O";
        Hold(
            RouteKeys.None,
            12,
            () =>
            {
                // The lookup needs exact equality, so the lift must land on a stop to the last
                // bit, not just pass near it. Ticks spent waiting at one stop, or the doubled A,
                // add a single letter.
                if (stops.TryGetValue(lift.Position, out char stop) && stop != visits[^1])
                    visits += stop;
            }
        );
        // The first O only marks the start and is skipped. OneWay must yield just AB, so a lift
        // that set off again would add letters and fail.
        Assert.Equal(expected, string.Concat(visits.Skip(1).Take(6)));
    }

    [Theory]
    [InlineData("Sticky", RouteKeys.None)]
    [InlineData("Magnet", RouteKeys.Box)]
    public void ATurningArmTakesWhatClingsToItRightRound(string kind, RouteKeys keys)
    {
        // Set changes the Magnetic component on the sticky arm too, where it makes no difference
        // to what the case checks.
        var arm = Slab(0, 0, 8, kind: kind)
            .Set<Magnetic>(magnet => magnet.magneticForce = 60)
            .With(new Rotating { speed = 1, startDelay = 3 });
        Play(3, 1, arm);
        Hold(keys, 1);
        // The seat is kept in the arm's own coordinates, which turn with it, so a rider that
        // clings keeps the same value all the way round.
        var seat = arm.ToLocal(Position);
        float lowest = 0;
        Hold(
            keys,
            9,
            () =>
            {
                Assert.Equal(0, Vector2.Distance(seat, arm.ToLocal(Position)), 0.03f);
                lowest = MathF.Min(lowest, Position.Y);
            }
        );
        // The rider sits 3 along and 1 above the pivot, about 3.16 away from it. Getting below -3
        // proves that it went round underneath instead of staying on top.
        Assert.True(lowest < -3);
    }

    [Fact]
    public void TheCarOfABigWheelKeepsItsRider()
    {
        var car = Slab(0, 0, 2)
            .With(
                new Rotating
                {
                    speed = 0.7f,
                    startDelay = 2,
                    pivotOffset = new(0, 4),
                    freezeOrientation = true,
                }
            );
        Play(0, 1, car);
        // The pivot is 4 above the car's start, so the circle tops out at height 8, and 7.9 is
        // reached only near the top.
        HoldUntil(RouteKeys.None, () => car.Position.Y > 7.9f);
        // With its orientation frozen the car stays level, so its rider belongs exactly one unit
        // above its centre: half the slab plus half the player.
        Hold(RouteKeys.None, 6, () => Assert.Equal(0, Vector2.Distance(car.Position + Vector2.UnitY, Position), 0.05f));
    }

    [Fact]
    public void AnAlternatingFlipTurnsExactlyThereAndBack()
    {
        var flipper = Slab(0, 10, 4)
            .With(
                new Rotating
                {
                    rotationType = RotationType.AlternatingFlip,
                    speed = 2,
                    flipDegrees = 90,
                    flipInterval = 1,
                }
            );
        Play(0, 0.5f, Floor(), flipper);
        // The first flip of 90 degrees ends at -90, the second back at 0.
        HoldUntil(RouteKeys.None, () => MathF.Abs(flipper.Rotation + 90) < 0.001f);
        HoldUntil(RouteKeys.None, () => MathF.Abs(flipper.Rotation) < 0.001f);
        // 0.9 seconds is just under the flip interval of 1, so the platform must rest at 0 with no
        // drift or overshoot.
        Hold(RouteKeys.None, 0.9f, () => Assert.Equal(0, flipper.Rotation, 0.001f));
    }

    [Fact]
    public void AConveyorCarriesThereAndBack()
    {
        Play(
            0,
            0.5f,
            Floor()
                .With(
                    new Conveyor
                    {
                        conveyorType = ConveyorType.Alternating,
                        speed = 3,
                        alternatingInterval = 4,
                    }
                )
        );
        HoldUntil(RouteKeys.None, () => Position.X > 6);
        // The player started at 0, so getting below it takes a belt that really reversed, not one
        // that merely stopped.
        HoldUntil(RouteKeys.None, () => Position.X < 0);
    }
}
