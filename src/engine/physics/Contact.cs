namespace Quirkvat.Engine;

/// <summary>Two solid colliders that touch, as one of them sees it. An exit repeats the last touch.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Point">The middle of the touch, in the world.</param>
/// <param name="Normal">Points into the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before the impact.</param>
public readonly record struct Contact(
    Collider Other,
    Collider Own,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    internal Contact Reversed => new(Own, Other, Point, -Normal, -RelativeVelocity);
}
