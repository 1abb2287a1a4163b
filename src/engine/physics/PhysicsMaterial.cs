namespace Quirkvat.Engine;

/// <summary>A surface. Two that touch have the geometric mean of their frictions and the greater bounciness.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    /// <summary>The surface of a collider that is given none.</summary>
    public static PhysicsMaterial Default { get; } = new();
}
