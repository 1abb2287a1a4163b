namespace Quirkvat.PlatformBehavior.system;

// The platform's surface and the area around it.
public sealed partial class PlatformBehaviorAgent
{
    public PlatformType platformType;

    /// <summary>How far the effect area reaches beyond the surface.</summary>
    public float effectArea = 1;

    /// <summary>The size that the sprites are laid out for.</summary>
    public Vector2 platformSize;

    public Vector2 triggerOffset;

    /// <summary>Scales a rectangle's effect area against its surface, before the margin is added.</summary>
    public Vector2 triggerSize = Vector2.One;

    public BoxCollider boxCollider = null!;
    public CapsuleCollider capsuleCollider = null!;

    /// <summary>Neither broken nor faded away.</summary>
    public bool IsSolid => GetActiveCollider() is { Enabled: true, IsTrigger: false };

    /// <summary>The size of the surface in the platform's own space.</summary>
    public Vector2 SurfaceSize => IsCapsule ? Get<CapsuleCollider>().Size : Get<BoxCollider>().Size;

    public bool IsCapsule => platformType == PlatformType.Capsule;

    /// <summary>All the pieces of the curve that this platform is one of; otherwise none.</summary>
    public PlatformBehaviorAgent[] Curve { get; private set; } = [];

    /// <summary>Makes platforms pull and launch as one.</summary>
    public static void JoinIntoCurve(PlatformBehaviorAgent[] pieces) =>
        Array.ForEach(pieces, piece => piece.Curve = pieces);

    public Collider GetActiveCollider() => capsuleCollider.Enabled ? capsuleCollider : boxCollider;

    public void DisableAllColliders() => boxCollider.Enabled = capsuleCollider.Enabled = false;

    /// <summary>The length of a capsule's straight middle, in the platform's own space.</summary>
    public float GetGravRangeLength()
    {
        var size = capsuleCollider.Size * Owner.Scale;
        return capsuleCollider.Size.X * Blend.InverseLerp(0, size.X, size.X - size.Y);
    }

    /// <summary>The way from an object to the nearest part of the surface.</summary>
    public Vector2 DirectionFrom(SceneObject target) =>
        IsCapsule
            ? Attraction.GetCapsuleDirection(Owner, target, GetGravRangeLength())
            : Attraction.GetRectangleDirection(Owner, target);

    /// <summary>Pulls an object towards the surface for one physics step.</summary>
    public void Attract(SceneObject target, float force)
    {
        if (IsCapsule)
            Attraction.ApplyCapsuleAttract(Owner, target, GetGravRangeLength(), force);
        else
            Attraction.ApplyRectangleAttract(Owner, target, force);
    }
}
