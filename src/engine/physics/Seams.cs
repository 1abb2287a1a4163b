using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>
/// A body rests a hair deep in the ground, so where two flush pieces meet it would strike the edge of the next one.
/// This tells those contacts from real ones.
/// </summary>
internal static class Seams
{
    /// <summary>Steps, gaps and depths up to this count as none.</summary>
    private const float Tolerance = 0.04f;

    /// <summary>The sine of the angle up to which two directions count as the same.</summary>
    private const float Parallel = 0.002f;

    /// <summary>A box that rocks on a face meets it at an angle; only a normal that leans further is an edge's.</summary>
    private const float RockingLean = 0.3f;

    /// <summary>Whether the normal, which points out of the ground, comes from an edge that is buried in a surface.</summary>
    public static bool Hide(Fixture ground, Fixture mover, Vector2 normal)
    {
        var collider = ground.Collider();
        if (collider.IsDynamic)
            return false;
        return collider switch
        {
            BoxCollider => IsBetweenBoxes(collider, mover, normal),
            CapsuleCollider { Shape.Extents.X: > Tolerance } => IsInsideCapsule(collider.Shape, ground, normal),
            _ => false,
        };
    }

    private static bool IsInsideCapsule(in RoundedBox capsule, Fixture part, Vector2 normal)
    {
        float lean = Vector2.Dot(normal, capsule.Right);
        if (part.Shape is not CircleShape end)
            return MathF.Abs(lean) > RockingLean;
        float side = Vector2.Dot(part.Body.GetWorldPoint(end.Position).ToEngine() - capsule.Center, capsule.Right);
        return lean * MathF.Sign(side) < -Parallel;
    }

    private static bool IsBetweenBoxes(Collider ground, Fixture mover, Vector2 normal)
    {
        var box = ground.Shape;
        float leastLean = mover.Shape is CircleShape ? Parallel : RockingLean;
        var face = box.Right;
        for (int side = 0; side < 4; side++)
        {
            var along = new Vector2(-face.Y, face.X);
            float lean = Vector2.Dot(normal, along);
            float surface = Vector2.Dot(box.Center, face) + box.Reach(face);
            if (MathF.Abs(lean) > leastLean && Lowest(mover, face) > surface - Tolerance)
            {
                var pastEdge = along * (MathF.Sign(lean) * (box.Reach(along) + Tolerance));
                if (SurfaceGoesOn(box.Center + pastEdge + face * (box.Reach(face) - Tolerance), face))
                    return true;
            }
            face = along;
        }
        return false;
    }

    /// <summary>Whether a point lies in a piece of ground that has a side facing that way.</summary>
    private static bool SurfaceGoesOn(Vector2 point, Vector2 face)
    {
        foreach (var other in Simulation.Near(new Rect(point, point)))
        {
            if (other is not BoxCollider { IsTrigger: false, IsDynamic: false, Shape: var box } || !box.Contains(point))
                continue;
            if (MathF.Abs(Vector2.Dot(box.Right, face) * Vector2.Dot(box.Up, face)) < Parallel)
                return true;
        }
        return false;
    }

    // Read from the solver, which may have the body anywhere along its way through the step.
    private static float Lowest(Fixture mover, Vector2 up)
    {
        if (mover.Shape is CircleShape circle)
            return Height(circle.Position) - circle.Radius;
        float lowest = float.MaxValue;
        foreach (var corner in ((PolygonShape)mover.Shape).Vertices)
            lowest = MathF.Min(lowest, Height(corner));
        return lowest - mover.Shape.Radius;

        float Height(SolverVector local) => Vector2.Dot(mover.Body.GetWorldPoint(local).ToEngine(), up);
    }
}
