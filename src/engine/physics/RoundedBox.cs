namespace Quirkvat.Engine;

/// <summary>
/// The shape of every collider: all points within <paramref name="Radius"/> of a box, its core.
/// A capsule's core has no height, and a circle's is a point.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 Right, Vector2 Extents, float Radius)
{
    public Vector2 Up => new(-Right.Y, Right.X);

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    /// <summary>How far the shape extends from its centre along a unit vector.</summary>
    public float Reach(Vector2 direction) => CoreReach(direction) + Radius;

    /// <summary>The core's four corners, counter-clockwise.</summary>
    public Vector2 Corner(int index) =>
        Center + Right * (index is 0 or 3 ? Extents.X : -Extents.X) + Up * (index < 2 ? Extents.Y : -Extents.Y);

    public bool Contains(Vector2 point) => DistanceFromCore(point) <= Radius;

    /// <summary>The distance between the two outlines; zero or less if the shapes overlap.</summary>
    public float GapTo(in RoundedBox other)
    {
        float gap = 0;
        if (HasSideFacing(other) || other.HasSideFacing(this))
        {
            gap = float.MaxValue;
            for (int i = 0; i < 4; i++)
                gap = MathF.Min(gap, MathF.Min(DistanceFromCore(other.Corner(i)), other.DistanceFromCore(Corner(i))));
        }
        return gap - Radius - other.Radius;
    }

    private float CoreReach(Vector2 direction) => Vector2.Dot(Vector2.Abs(Unturned(direction)), Extents);

    private float DistanceFromCore(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Unturned(point - Center)) - Extents, Vector2.Zero).Length();

    /// <summary>Whether the other core lies wholly beyond one of this core's sides.</summary>
    private bool HasSideFacing(in RoundedBox other)
    {
        var apart = Vector2.Abs(Unturned(other.Center - Center)) - Extents;
        return apart.X > other.CoreReach(Right) || apart.Y > other.CoreReach(Up);
    }

    private Vector2 Unturned(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));
}
