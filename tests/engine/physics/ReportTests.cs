/*
 * Checks which contact and trigger reports objects get, in which order and how often. A ContactLog
 * on one or both sides records them while the host ticks, and the test compares its lists and
 * counts. Several tests act from within a report or move objects between ticks, since those are
 * the moments at which an entry or exit could get lost or doubled.
 */
namespace Quirkvat.Engine.Tests;

public sealed class ReportTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfALandingAndOfEveryStepOfRest()
    {
        // A disabled component still gets its reports, so this log must fill up like the ball's.
        var floor = Floor().Add(new ContactLog { Enabled = false });
        var body = Ball(2, 1);
        body.Velocity = new Vector2(0, -20);
        var ball = body.Owner.Add(new ContactLog());
        var child = body.Owner.Add(new SceneObject("child")).Add(new ContactLog());
        // The ball starts 0.5 above the floor and covers a third of a unit a tick, so it lands in
        // the second tick; the 600 ticks after that are stays.
        Host.Tick(602);

        var landing = Assert.Single(ball.Entries);
        AssertNear(Vector2.UnitY, landing.Normal);
        AssertNear(new Vector2(2, 0), landing.Point);
        // Seen from the ball the floor comes up. Two ticks of gravity add 2 * 9.81 / 60 = 0.33 to
        // the 20.
        AssertNear(new Vector2(0, 20.3f), landing.RelativeVelocity, 0.1f);
        AssertNear(-Vector2.UnitY, Assert.Single(floor.Entries).Normal);
        Assert.Equal((600, 600), (ball.Stays, floor.Stays));
        Assert.Empty(child.Changes);
    }

    [Fact]
    public void OnAChangeOfShapeExitsComeBeforeEntries()
    {
        var floor = Floor().Add(new ContactLog());
        var area = Place("area", 0, 0, new BoxCollider { IsTrigger = true }).Add(new ContactLog { Enabled = false });
        var body = Ball();
        var box = body.Owner.Add(new BoxCollider { Enabled = false });
        Host.Tick(30);
        (box.Enabled, body.Get<CircleCollider>().Enabled) = (true, false);
        // The box was enabled before the circle was disabled, yet the exit of the circle must be
        // reported first.
        Host.Tick();

        Assert.Equal(["enter mover", "exit mover", "enter mover"], floor.Changes);
        Assert.Equal(["in mover", "out mover", "in mover"], area.Changes);
        Assert.Same(box, floor.Entries[1].Other);
    }

    [Theory]
    [InlineData("disable", "enter floor, exit floor")]
    [InlineData("deactivate", "enter floor, exit floor")]
    [InlineData("destroy", "enter floor, exit floor")]
    [InlineData("trigger", "enter floor, exit floor, in floor, out floor")]
    public void AFloorThatGivesWayInItsOwnReportReportsItsExit(string how, string expected)
    {
        // Runs inside the floor's own entry report, where Own is the floor's collider. As a
        // trigger the floor lets the ball fall through, which adds an "in" and an "out" after the
        // exit.
        Action<Contact> giveWay = how switch
        {
            "disable" => contact => contact.Own.Enabled = false,
            "deactivate" => contact => contact.Own.Owner.Active = false,
            "destroy" => contact => contact.Own.Owner.Destroy(),
            _ => contact => contact.Own.IsTrigger = true,
        };
        Floor().Add(new ContactLog { Entered = giveWay });
        var ball = Ball(y: 1).Owner.Add(new ContactLog());
        Host.RunFor(2);

        Assert.Equal(expected, string.Join(", ", ball.Changes));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void EveryImpactBouncesAndLaunchesExactlyOnce(bool square, float bounciness)
    {
        var floor = Floor();
        floor.Get<Collider>().Material = new PhysicsMaterial(Bounciness: bounciness);
        // The normal points towards the side that gets the report, here down into the floor, so
        // its negative throws the body up.
        var launcher = floor.Add(
            new ContactLog { Entered = contact => contact.Other.Body!.AddImpulse(-contact.Normal * 8) }
        );
        var body = Mover(UnitShape(square));
        body.GravityScale = 0;
        // The odd increment makes the impact fall at ever different points within a tick. Even at
        // speed 2 the gap of 0.8 takes only 0.4 of the 0.6 seconds.
        for (float speed = 2; speed <= 40; speed += 0.37f)
        {
            (body.Owner.Position, body.Velocity) = (new Vector2(0, 1.3f), new Vector2(0, -speed));
            launcher.Changes.Clear();
            Host.RunFor(0.6f);

            Assert.Equal(["enter mover", "exit mover"], launcher.Changes);
            // With a bounciness of 0.5, an impact at 2 leaves at 8 + 1 = 9. A second launch would
            // add another 8.
            AssertNear(new Vector2(0, 8 + speed * bounciness), body.Velocity, 0.1f);
        }
    }

    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, true)]
    [InlineData(false, -3, true)]
    [InlineData(true, -3, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 3, false)]
    [InlineData(false, -0.5f, false)]
    public void ARiderKeepsItsContactWithALift(bool square, float speed, bool isCarried)
    {
        // The lift has no body; it moves only because its transform is written between ticks.
        var lift = Place("lift", 0, 0);
        var deck = lift.Add(Floor()).Add(new ContactLog());
        var rider = Mover(UnitShape(square)).Owner;
        Host.Tick(30);
        var step = new Vector2(0, speed / Time.TicksPerSecond);
        for (int tick = 0; tick < 120; tick++)
        {
            lift.Position += step;
            // The rider learns of each move a tick late.
            if (isCarried && tick > 0)
                rider.Position += step;
            Host.Tick();
            // At speed 3 a step is 0.05, so the tolerance leaves room for a rider that is one step
            // behind.
            AssertNear(lift.Position + new Vector2(0, 0.5f), rider.Position, 0.08f);
        }

        Assert.Equal(["enter mover"], deck.Changes);
    }

    [Fact]
    public void ARiderKeepsItsContactWithATurningPlatform()
    {
        var platform = Floor();
        platform.Add(new Body { Kind = BodyKind.Kinematic });
        var log = platform.Add(new ContactLog());
        var rider = Mover(new BoxCollider(), 4).Owner;
        Host.Tick(30);
        for (int tick = 0; tick < 30; tick++)
        {
            platform.RotateAround(platform.Position, -0.5f);
            rider.RotateAround(platform.Position, -0.5f);
            Host.Tick();
        }

        Assert.Equal(["enter mover"], log.Changes);
        // In the platform's own frame the rider must stay at 4 along and 0.5 + 0.5 = 1 above,
        // though both have turned by 15 degrees.
        AssertNear(new Vector2(4, 1), platform.ToLocal(rider.Position), 0.03f);
    }

    /// <summary>
    /// The box has half sizes 3 and 0.5, to which the margin of 2 and the ball's radius of 0.5 are
    /// added. Straight up that reaches 3. From the corner it reaches 2.5 in a round arc: 1.75 both
    /// ways is 2.47 away and inside, 1.79 is 2.53 and outside.
    /// </summary>
    [Theory]
    [InlineData(0, 2.98f, true)]
    [InlineData(0, 3.02f, false)]
    [InlineData(3 + 1.75f, 0.5f + 1.75f, true)]
    [InlineData(3 + 1.79f, 0.5f + 1.79f, false)]
    public void ATurnedAreaReachesExactlyAsFarAsItsRoundedMargin(float x, float y, bool reaches)
    {
        var area = new SceneObject(
            "area",
            new BoxCollider
            {
                Size = new Vector2(6, 1),
                EdgeRadius = 2,
                IsTrigger = true,
            }
        );
        var log = area.Add(new ContactLog());
        Place("platform", 0, 0, new Body { Kind = BodyKind.Kinematic }, area).Turned(35);
        // Overlaps the area but must not be reported, as neither of the two is dynamic.
        Place("neighbour", 0, 0, new BoxCollider());
        var place = new Vector2(x, y).Rotated(35);
        Ball(place.X, place.Y).GravityScale = 0;
        Host.Tick(10);

        Assert.Equal(reaches ? ["in mover"] : [], log.Changes);
        // The first of the ten ticks brings the entry, the other nine a stay each.
        Assert.Equal(reaches ? 9 : 0, log.Stays);
    }
}
