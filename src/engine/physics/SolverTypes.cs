/*
 * Converts vectors and poses for the physics library and finds a fixture's collider; the aliases
 * keep the library's types apart from the engine's like-named ones.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>Between the physics library's types and ours.</summary>
internal static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Relies on Fixtures.Build having put the collider in Tag.
    /// </summary>
    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>
    /// Turns degrees into radians just as Simulation.CreateBody does, so a static body's angle
    /// agrees whether created or moved.
    /// </summary>
    public static void MoveTo(this SolverBody body, SceneObject place) =>
        body.SetTransform(place.Position.ToSolver(), float.DegreesToRadians(Angles.Wrap(place.Rotation)));
}
