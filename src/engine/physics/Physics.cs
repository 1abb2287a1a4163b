using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>Gravity and rays. A ray passes through triggers, and through any collider that it begins in.</summary>
public static class Physics
{
    /// <summary>Stands in for a ray without end: further than any level is wide.</summary>
    private const float LongestRay = 2000;

    private static readonly List<RayHit> Hits = [];
    private static (Vector2 Origin, float Length, string? Layer) _ray;

    public static Vector2 Gravity { get; set; } = NormalGravity;

    internal static Vector2 NormalGravity => new(0, -9.81f);

    /// <summary>The nearest hit, on any layer unless one is named.</summary>
    public static RayHit? Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        string? layer = null
    )
    {
        Cast(origin, direction, distance, layer);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    private static void Cast(Vector2 origin, Vector2 direction, float distance, string? layer)
    {
        Hits.Clear();
        _ray = (origin, MathF.Min(distance, LongestRay), layer);
        var end = origin + direction.Normalized() * _ray.Length;
        if (!(distance > 0 && Vector2.DistanceSquared(origin, end) > 0))
            return;
        Simulation.CatchUp();
        Simulation.World.RayCast(Collect, origin.ToSolver(), end.ToSolver());
    }

    // Fixtures come in no order, and a capsule has three.
    private static float Collect(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float GoOn = 1;
        var collider = fixture.Collider();
        bool onLayer = _ray.Layer is null || _ray.Layer == collider.Owner.Layer;
        if (!onLayer || collider.IsTrigger || collider.Shape.Contains(_ray.Origin))
            return GoOn;

        var hit = new RayHit(collider, point.ToEngine(), normal.ToEngine(), fraction * _ray.Length);
        int place = 0;
        for (; place < Hits.Count && Hits[place].Distance <= hit.Distance; place++)
        {
            if (Hits[place].Collider == collider)
                return GoOn;
        }
        Hits.Insert(place, hit);
        for (int i = Hits.Count - 1; i > place; i--)
        {
            if (Hits[i].Collider == collider)
                Hits.RemoveAt(i);
        }
        return GoOn;
    }
}
