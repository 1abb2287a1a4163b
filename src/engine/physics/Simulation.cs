using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>Keeps the solver's world in step with the scene. Game code never runs while the solver does.</summary>
internal static class Simulation
{
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Found = [];

    // Many position passes, because a lift has no velocity: they alone raise what stands on it.
    private static SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 12,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public static World World { get; private set; } = CreateWorld();

    /// <summary>The running bodies, oldest first.</summary>
    public static List<Body> Bodies { get; } = [];

    /// <summary>The transforms that are being written are the result of the step, not the game's wish.</summary>
    public static bool IsMovingObjects { get; private set; }

    public static void Step()
    {
        CatchUp();
        if (Bodies.Count > 0)
        {
            foreach (var body in Bodies)
                body.BeginStep();
            World.Step(Time.Delta, ref _iterations);
            World.ClearForces();

            IsMovingObjects = true;
            foreach (var body in Bodies)
                body.EndStep();
            IsMovingObjects = false;

            CatchUp();
            FindOverlaps();
        }
        Touches.Report();
    }

    /// <summary>Hands the solver whatever has changed in the scene. What has not changed costs nothing.</summary>
    public static void CatchUp()
    {
        foreach (var collider in Stale)
            collider.CatchUp();
        Stale.Clear();
        if (!BodiesChanged)
            return;
        BodiesChanged = false;
        foreach (var body in Bodies)
            body.CatchUp();
    }

    /// <summary>A body has been placed or weighed since the last catch-up.</summary>
    public static bool BodiesChanged { get; set; }

    public static void Enqueue(Collider collider) => Stale.Add(collider);

    /// <summary>
    /// Lets go of the colliders that have been destroyed. While the time stands still nothing catches up, and a preview
    /// that is left for another level would otherwise keep the whole level alive.
    /// </summary>
    public static void ForgetDestroyed() => Stale.RemoveAll(collider => collider.IsDestroyed);

    public static SolverBody CreateBody(SceneObject place) =>
        World.CreateBody(place.Position.ToSolver(), float.DegreesToRadians(Angles.Wrap(place.Rotation)));

    public static void Remove(SolverBody body)
    {
        World.Remove(body);
        // An emptied world still remembers its past in the order of its contacts, and a level must always play the same.
        if (World.BodyList.Count == 0)
            World = CreateWorld();
    }

    /// <summary>The colliders in or near an area; one may come twice. The list lasts until the next call.</summary>
    public static List<Collider> Near(Rect area)
    {
        Found.Clear();
        World.QueryAABB(
            static fixture =>
            {
                Found.Add(fixture.Collider());
                return true;
            },
            new AABB(area.Min.ToSolver(), area.Max.ToSolver())
        );
        return Found;
    }

    /// <summary>Forgets the last game, whose bodies went with its scenes.</summary>
    public static void Reset()
    {
        Stale.Clear();
        Found.Clear();
        Touches.Reset();
        Physics.Gravity = Physics.NormalGravity;
    }

    private static World CreateWorld()
    {
        // Each body adds its own share of gravity.
        var world = new World(new BroadPhase()) { Gravity = SolverVector.Zero };
        world.ContactManager.PreSolve = BeforeSolving;
        return world;
    }

    // Called for the impacts in the middle of a step too, while the velocities are still those from before.
    private static void BeforeSolving(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;
        contact.GetWorldManifold(out var fromAToB, out var points);
        var (a, b, normal) = (contact.FixtureA, contact.FixtureB, fromAToB.ToEngine());
        if (Seams.Hide(a, b, normal) || Seams.Hide(b, a, -normal))
        {
            contact.Enabled = false;
            return;
        }

        var point = (points[0] + points[contact.Manifold.PointCount - 1]).ToEngine() / 2;
        var velocity = (a.Body.LinearVelocity - b.Body.LinearVelocity).ToEngine();
        Touches.Note(new Contact(a.Collider(), b.Collider(), point, normal, velocity), isTrigger: false);
    }

    private static void FindOverlaps()
    {
        foreach (var body in Bodies)
        {
            if (body.Kind != BodyKind.Dynamic)
                continue;
            foreach (var own in body.Colliders)
            {
                foreach (var other in Near(own.Shape.Bounds))
                {
                    if (
                        (own.IsTrigger || other.IsTrigger)
                        && other.Carrier != body
                        && own.Shape.GapTo(other.Shape) <= 0
                    )
                        Touches.Note(new Contact { Own = own, Other = other }, isTrigger: true);
                }
            }
        }
    }
}
