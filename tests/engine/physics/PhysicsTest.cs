/*
 * Gives each physics test a running game and short ways to fill it. The test framework creates an
 * instance per test case, so each case gets its own host, which Dispose ends. The static helpers
 * spawn into the global Stage and need that host to be running.
 */
namespace Quirkvat.Engine.Tests;

/// <summary>An empty level, and things to put in it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected HeadlessHost Host { get; } = TestGame.Run();

    public void Dispose() => Host.Dispose();

    /// <summary>A static slab whose top is at height zero.</summary>
    protected static SceneObject Floor(float x = 0, float width = 20) =>
        Place("floor", x, -0.5f, new BoxCollider { Size = new Vector2(width, 1) });

    protected static SceneObject Place(string name, float x, float y, params SceneElement[] contents) =>
        Stage.Spawn(new SceneObject(name, contents).At(x, y));

    protected static Body Ball(float x = 0, float y = 0.5f) => Mover(new CircleCollider(), x, y);

    /// <summary>
    /// At the default height a unit shape stands just on the floor. Without angular drag, spin
    /// changes only through contacts and torques.
    /// </summary>
    protected static Body Mover(Collider collider, float x = 0, float y = 0.5f) =>
        Place("mover", x, y, new Body { AngularDrag = 0 }, collider).Get<Body>();

    protected static Collider UnitShape(bool square) => square ? new BoxCollider() : new CircleCollider();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
