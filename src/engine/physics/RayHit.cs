namespace Quirkvat.Engine;

/// <summary>Where a ray enters a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
