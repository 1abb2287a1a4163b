using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>
/// A shape that things bump into, or an area that notices them. It follows its object's place and scale. Without a
/// <see cref="Engine.Body"/> it is static: only writing its transform moves it.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Fixture> _fixtures = [];
    private (RoundedBox Shape, bool IsTrigger, PhysicsMaterial? Material) _built;
    private SolverBody? _staticBody;
    private bool _isStale;

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing, weighs nothing and is not hit by rays.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Touches.Break(this);
            Change(ref field, value);
        }
    }

    public PhysicsMaterial? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The upright rectangle around the shape in the world, also while the collider is disabled.</summary>
    public Rect Bounds => MeasureInWorld().Bounds;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => Owner?.TryGetAbove<Body>();

    /// <summary>The shape in the world, as of the last <see cref="Simulation.CatchUp"/>.</summary>
    internal RoundedBox Shape { get; private set; }

    /// <summary>The running body that the shape is fixed to.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The tick in which game code last moved the object.</summary>
    internal long PlacedAt { get; private set; } = -1;

    internal bool IsDynamic => Carrier is { Kind: BodyKind.Dynamic };

    internal Vector2 Velocity => Carrier?.Velocity ?? Vector2.Zero;

    protected sealed override void OnEnable() => MarkStale();

    protected sealed override void OnDisable()
    {
        Touches.Break(this);
        Detach();
    }

    /// <summary>The half size of the core and the radius around it, at a scale that is not negative.</summary>
    private protected abstract (Vector2 Extents, float Radius) Measure(Vector2 scale);

    private protected sealed override void OnMoved()
    {
        if (!Simulation.IsMovingObjects)
            PlacedAt = Time.Tick;
        MarkStale();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkStale();
    }

    internal void MarkStale()
    {
        if (_isStale || !IsRunning)
            return;
        _isStale = true;
        Simulation.Enqueue(this);
    }

    /// <summary>Brings the solver's copy up to date. Mere movement rebuilds nothing.</summary>
    internal void CatchUp()
    {
        _isStale = false;
        if (!IsRunning)
            return;

        var carrier = Body is { IsRunning: true } body ? body : null;
        var wanted = (Shape: MeasureOn(carrier?.Owner ?? Owner), IsTrigger, Material);
        if (carrier != Carrier)
            Detach();
        Shape = MeasureInWorld();
        _staticBody?.MoveTo(Owner);
        if (_fixtures.Count > 0 && wanted == _built)
            return;

        RemoveFixtures();
        (Carrier, _built) = (carrier, wanted);
        var solverBody = carrier?.Solver ?? (_staticBody ??= Simulation.CreateBody(Owner));
        Fixtures.Build(this, wanted.Shape, solverBody, _fixtures);
        carrier?.Carry(this);
    }

    internal void Detach()
    {
        RemoveFixtures();
        Carrier?.Drop(this);
        if (_staticBody is not null)
            Simulation.Remove(_staticBody);
        (Carrier, _staticBody) = (null, null);
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in _fixtures)
            fixture.Body.Remove(fixture);
        _fixtures.Clear();
    }

    private RoundedBox MeasureInWorld() => ShapeAt(Owner.ToWorld(Offset), Owner.Rotation);

    // Made of local poses alone, so the result is the same to the last bit wherever the anchor goes.
    private RoundedBox MeasureOn(SceneObject anchor)
    {
        var (center, rotation) = (Offset, 0f);
        for (var node = Owner; node != anchor; node = node.Parent!)
        {
            center = node.LocalPosition + (center * node.Scale).Rotated(node.LocalRotation);
            rotation += node.LocalRotation;
        }
        return ShapeAt(center * anchor.WorldScale, rotation);
    }

    private RoundedBox ShapeAt(Vector2 center, float rotation)
    {
        var (extents, radius) = Measure(Vector2.Abs(Owner.WorldScale));
        return new RoundedBox(center, Angles.Direction(rotation), extents, radius);
    }
}
