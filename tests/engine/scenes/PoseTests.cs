/*
 * Checks the arithmetic between world and local space, and the limits of the blending helpers.
 */
namespace Quirkvat.Engine.Tests;

public class PoseTests
{
    [Fact]
    public void WorldAndLocalPointsAgreeUnderATurnedAndScaledParent()
    {
        var child = new SceneObject("Child").At(1, 0);
        var parent = new SceneObject("Parent", child).At(10, 0).Turned(90).Scaled(2);
        // Local (1, 0) doubled and turned by 90 degrees is (0, 2), added to the parent's (10, 0).
        Assert.Equal(new Vector2(10, 2), child.Position);
        Assert.Equal(new Vector2(-1, 0), child.Up);

        child.Position = new Vector2(6, 0);
        // The offset (-4, 0) turned back by 90 degrees is (0, 4), and halved is (0, 2).
        Assert.Equal(new Vector2(0, 2), child.LocalPosition);
        parent.RotateAround(Vector2.Zero, 90);
        Assert.Equal(new Vector2(0, 6), child.Position);

        // A child turns about a point of the world, whatever its parent's turn and scale.
        child.RotateAround(parent.Position, 90);
        Assert.True(Vector2.Distance(new Vector2(4, 10), child.Position) < 1e-4f, $"Found {child.Position}.");
        // Three quarter turns make 270 degrees, which wraps to -90.
        Assert.Equal(-90, Angles.Wrap(child.Rotation), 1e-3f);
    }

    [Fact]
    public void BlendsClampAndNeverGiveNaN()
    {
        // An empty range would divide zero by zero, so it gives 0.
        Assert.Equal(0, Blend.InverseLerp(3, 3, 3));
        Assert.Equal(0, Blend.SmoothStep(0, 0, float.NaN));
        Assert.Equal((2f, 4f, 1f), (Blend.Lerp(2, 4, -1), Blend.SmoothStep(2, 4, 7), Blend.InverseLerp(2, 4, 9)));
        Assert.Equal(0, Vector2.Zero.AngleTo(Vector2.UnitX));
    }
}
