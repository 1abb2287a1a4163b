/*
 * Holds the settings of a turning platform. AddRotateProperties copies them to the component and
 * also makes the object's body kinematic, which this record does not mention.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Rotating"/>.</summary>
public sealed class RotatingProperties
{
    public RotationType rotationType;
    public float speed;
    public bool reverse;
    public float flipInterval;
    public float flipDegrees;
    public Vector2 pivotOffset;
    public bool freezeOrientation;

    /// <summary>
    /// Leaves speed, flip interval and flip degrees at 0 and both switches off.
    /// </summary>
    public RotatingProperties() { }

    public RotatingProperties(
        RotationType rotationType,
        float speed,
        bool reverse,
        float flipInterval,
        float flipDegrees,
        Vector2 pivotOffset,
        bool freezeOrientation
    )
    {
        this.rotationType = rotationType;
        this.speed = speed;
        this.reverse = reverse;
        this.flipInterval = flipInterval;
        this.flipDegrees = flipDegrees;
        this.pivotOffset = pivotOffset;
        this.freezeOrientation = freezeOrientation;
    }

    /// <summary>
    /// Clones field by field, so a new speed in the copy does not reach the source.
    /// </summary>
    public static RotatingProperties Copy(RotatingProperties original) =>
        (RotatingProperties)original.MemberwiseClone();
}
