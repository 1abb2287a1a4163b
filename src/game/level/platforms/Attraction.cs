namespace Quirkvat.PlatformBehavior.utility;

/// <summary>The geometry of being pulled to a platform: to a rectangle's nearest point, or to a capsule's axis.</summary>
public static class Attraction
{
    public static void ApplyRectangleAttract(SceneObject platform, SceneObject target, float force) =>
        target.Get<Body>().AddForce(GetRectangleDirection(platform, target) * force);

    public static void ApplyCapsuleAttract(
        SceneObject platform,
        SceneObject target,
        float gravRangeLength,
        float force
    ) => target.Get<Body>().AddForce(GetCapsuleDirection(platform, target, gravRangeLength) * force);

    /// <summary>Square on to a face, or straight at a corner. Zero from inside.</summary>
    public static Vector2 GetRectangleDirection(SceneObject platform, SceneObject target)
    {
        var point = platform.ToLocal(target.Position);
        return Vector2.TransformNormal(NearestInBox(platform, point) - point, platform.LocalToWorld).Normalized();
    }

    public static Vector2 GetRectangleTarget(SceneObject platform, SceneObject target) =>
        platform.ToWorld(NearestInBox(platform, platform.ToLocal(target.Position)));

    public static Vector2 GetCapsuleDirection(SceneObject platform, SceneObject target, float gravRangeLength) =>
        (GetCapsuleTarget(platform, target, gravRangeLength) - target.Position).Normalized();

    public static Vector2 GetCapsuleTarget(SceneObject platform, SceneObject target, float gravRangeLength) =>
        GetCapsuleTarget(platform, platform.ToLocal(target.Position), gravRangeLength / 2, -gravRangeLength / 2);

    /// <summary>The world point of the axis that lies nearest to a point in the platform's own space.</summary>
    public static Vector2 GetCapsuleTarget(
        SceneObject platform,
        Vector2 playerPosition,
        float maxRange,
        float minRange
    ) => platform.ToWorld(new Vector2(Math.Clamp(playerPosition.X, minRange, maxRange), 0));

    private static Vector2 NearestInBox(SceneObject platform, Vector2 point)
    {
        var half = platform.Get<BoxCollider>().Size / 2;
        return Vector2.Clamp(point, -half, half);
    }
}
