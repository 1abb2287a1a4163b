/*
 * Checks what a ray hits and that it sees objects where they were last put, even when no tick has
 * passed since. The expected points follow from the position, offset, turn and scale of each
 * collider.
 */
namespace Quirkvat.Engine.Tests;

public sealed class RayTests : PhysicsTest
{
    [Fact]
    public void ARayFindsTheNearestSolidColliderThatItDoesNotBeginIn()
    {
        Place("far", 30, 0, new BoxCollider()).Layer = "Platform";
        Place("bar", 10, 0, new CapsuleCollider { Size = new Vector2(4, 1) });
        Place("area", 3, 0, new BoxCollider { IsTrigger = true }).Layer = "Platform";
        // The scale doubles the offset and the radius: the centre is at 4 + 1 = 5 and the near
        // side at 4.
        Place("near", 4, 0, new CircleCollider { Offset = new Vector2(0.5f, 0) }).Scaled(2);
        // Reaches from -0.5 to 2.5 and so holds the ray's start, which rules it out as a hit.
        Place("start", 1, 0, new CapsuleCollider { Size = new Vector2(3, 1) });
        // The direction is 5 long, but the distance must come out in world units, as 4.
        var hit = Assert.NotNull(Physics.Raycast(Vector2.Zero, new Vector2(5, 0)));

        Assert.Equal(("near", 4f), (hit.Collider.Owner.Name, MathF.Round(hit.Distance, 2)));
        // The area is on this layer and nearer, but a trigger does not stop a ray.
        Assert.Equal("far", Physics.Raycast(Vector2.Zero, Vector2.UnitX, layer: "Platform")?.Collider.Owner.Name);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 3.9f));
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void RaysAndBoundsSeeATransformAsSoonAsItIsWritten()
    {
        var floor = Floor(width: 4);
        Host.Tick();
        // The slab of 4 by 1 becomes 2 wide and 8 high, so it spans 39 to 41 and -4 to 4. The ray
        // at height 3 would miss it without the scale.
        floor.At(40, 0).Turned(90).Scaled(2);

        var hit = Assert.NotNull(Physics.Raycast(new Vector2(0, 3), Vector2.UnitX));
        AssertNear(new Vector2(39, 3), hit.Point);
        AssertNear(-Vector2.UnitX, hit.Normal);
        Assert.Equal(new Rect(new Vector2(39, -4), new Vector2(41, 4)), hit.Collider.Bounds);
    }

    [Fact]
    public void ARayFollowsAPlatformThatMovesAgainAfterAnotherRay()
    {
        var lift = Place("lift", 10, 0, new Body { Kind = BodyKind.Kinematic }, new BoxCollider());
        Host.Tick();
        // No tick runs between the two moves, so the first ray must not leave a state behind that
        // hides the second move.
        foreach (float x in new[] { 20f, 30f })
        {
            lift.Position = new Vector2(x, 0);
            var hit = Assert.NotNull(Physics.Raycast(new Vector2(0, 0), Vector2.UnitX));
            AssertNear(new Vector2(x - 0.5f, 0), hit.Point);
        }
    }
}
