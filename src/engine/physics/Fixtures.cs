using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quirkvat.Engine;

/// <summary>Builds a collider out of the solver's circles and polygons.</summary>
internal static class Fixtures
{
    /// <summary>The solver keeps this much air around every polygon.</summary>
    private const float Skin = Settings.PolygonRadius;

    /// <summary>The solver cannot work with less; what is smaller gets no fixture.</summary>
    private const float Smallest = Settings.LinearSlop;

    public static void Build(Collider collider, RoundedBox shape, SolverBody body, List<Fixture> fixtures)
    {
        var material = collider.Material ?? PhysicsMaterial.Default;
        foreach (var part in Parts(shape, density: collider.IsTrigger ? 0 : 1))
        {
            var fixture = new Fixture(part)
            {
                Tag = collider,
                Friction = material.Friction,
                Restitution = material.Bounciness,
            };
            body.Add(fixture);
            // The solver only keeps a trigger in its search tree; overlaps are found after the step.
            if (collider.IsTrigger)
                fixture.CollidesWith = Category.None;
            fixtures.Add(fixture);
        }
    }

    private static IEnumerable<Shape> Parts(RoundedBox shape, float density)
    {
        if (shape.Extents is { X: >= Smallest, Y: >= Smallest })
        {
            yield return Polygon(shape, density);
        }
        else if (shape.Radius >= Skin + Smallest)
        {
            yield return new CircleShape(shape.Radius, density) { Position = shape.Corner(0).ToSolver() };
            if (shape.Extents.X < Smallest)
                yield break;
            yield return new CircleShape(shape.Radius, density) { Position = shape.Corner(2).ToSolver() };
            // Thinner by its skin, so that the bar lies flush with the ends.
            var bar = shape with
            {
                Extents = new Vector2(shape.Extents.X, shape.Radius - Skin),
                Radius = 0,
            };
            yield return Polygon(bar, density);
        }
    }

    private static PolygonShape Polygon(RoundedBox box, float density) =>
        new(new Vertices(Enumerable.Range(0, 4).Select(i => box.Corner(i).ToSolver())), density)
        {
            Radius = MathF.Max(box.Radius, Skin),
        };
}
