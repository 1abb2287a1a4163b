using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and its transform.</summary>
    Kinematic,
}

/// <summary>
/// Moves its object, and the colliders on and below it, by the laws of motion. It never sleeps. Writing the transform
/// moves it without changing its velocity, which it also keeps while it is inactive.
/// </summary>
public sealed class Body : Component
{
    private readonly List<Collider> _colliders = [];
    private Vector2 _force;
    private float _torque;

    // Either tells the solver's world that a body is to be caught up.
    private bool WasPlaced
    {
        get;
        set => Simulation.BodiesChanged |= field = value;
    }

    private bool NeedsWeighing
    {
        get;
        set => Simulation.BodiesChanged |= field = value;
    }

    public BodyKind Kind
    {
        get;
        set => (field, NeedsWeighing) = (value, true);
    }

    /// <summary>Spread evenly over the solid colliders that are enabled, which gives the inertia.</summary>
    public float Mass
    {
        get;
        set => (field, NeedsWeighing) = (MathF.Max(value, 1e-4f), true);
    } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float GravityScale { get; set; } = 1;

    internal SolverBody? Solver { get; private set; }

    internal List<Collider> Colliders => _colliders;

    /// <summary>Pushes on the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Turns the body counter-clockwise throughout the next step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    public void AddTorqueImpulse(float impulse)
    {
        if (Solver is null)
        {
            // The inertia is not known before the colliders run.
            AddTorque(impulse / Time.RealDelta);
            return;
        }

        Simulation.CatchUp();
        Solver.AngularVelocity = 0;
        Solver.ApplyAngularImpulse(impulse);
        AngularVelocity += float.RadiansToDegrees(Solver.AngularVelocity);
    }

    protected override void OnEnable()
    {
        Solver = Simulation.CreateBody(Owner);
        Solver.SleepingAllowed = false;
        NeedsWeighing = true;
        Simulation.Bodies.Add(this);
        foreach (var collider in Owner.AllInTree<Collider>())
            collider.MarkStale();
    }

    protected override void OnDisable()
    {
        while (_colliders is [.., var collider])
        {
            collider.Detach();
            collider.MarkStale();
        }
        Simulation.Bodies.Remove(this);
        Simulation.Remove(Solver!);
        (Solver, _force, _torque) = (null, Vector2.Zero, 0);
    }

    private protected override void OnMoved() => WasPlaced |= !Simulation.IsMovingObjects;

    internal void Carry(Collider collider)
    {
        if (!_colliders.Contains(collider))
            _colliders.Add(collider);
        NeedsWeighing = true;
    }

    internal void Drop(Collider collider) => NeedsWeighing |= _colliders.Remove(collider);

    internal void CatchUp()
    {
        if (WasPlaced)
            Solver!.MoveTo(Owner);
        if (NeedsWeighing)
            Weigh(Solver!);
        WasPlaced = NeedsWeighing = false;
    }

    internal void BeginStep()
    {
        var solver = Solver!;
        solver.BodyType = SolverType;
        solver.LinearVelocity = Velocity.ToSolver();
        solver.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        solver.LinearDamping = LinearDrag;
        solver.AngularDamping = AngularDrag;
        solver.ApplyForce((_force + Physics.Gravity * (GravityScale * Mass)).ToSolver());
        solver.ApplyTorque(_torque);
        (_force, _torque) = (Vector2.Zero, 0);
    }

    internal void EndStep()
    {
        if (Kind == BodyKind.Kinematic && StandsStill)
            return;
        var solver = Solver!;
        Velocity = solver.LinearVelocity.ToEngine();
        AngularVelocity = float.RadiansToDegrees(solver.AngularVelocity);
        Owner.Position = solver.Position.ToEngine();
        Owner.Rotation = Angles.Wrap(float.RadiansToDegrees(solver.Rotation));
    }

    private bool StandsStill => Velocity == Vector2.Zero && AngularVelocity == 0;

    // A kinematic body that only its transform moves, as a turning platform, is a static one to the solver, which then
    // leaves it out of the islands that it solves in every step. To what touches it the two are the same.
    private BodyType SolverType =>
        Kind == BodyKind.Dynamic ? BodyType.Dynamic
        : StandsStill ? BodyType.Static
        : BodyType.Kinematic;

    // The solver's own mass setter leaves the inertia as it was.
    private void Weigh(SolverBody solver)
    {
        solver.BodyType = SolverType;
        if (Kind != BodyKind.Dynamic)
            return;
        solver.ResetMassData();
        float inertiaPerMass = solver.Inertia / solver.Mass;
        solver.Mass = Mass;
        solver.Inertia = inertiaPerMass * Mass;
    }
}
