/*
 * Holds what a pickup is, how long it lasts and what it scores, for AddPickupProperties to apply.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="PickupController"/>.</summary>
public sealed class PickupProperties
{
    public PickupType pickupType;
    public PickupDurationType pickupDurationType;
    public int pickupDuration;
    public int points;

    public PickupProperties() { }

    public PickupProperties(
        Template? template,
        PickupType pickupType,
        PickupDurationType pickupDurationType,
        int pickupDuration,
        int points
    )
    {
        this.pickupType = pickupType;
        this.pickupDurationType = pickupDurationType;
        this.pickupDuration = pickupDuration;
        this.points = points;
    }

    /// <summary>
    /// Clones field by field, so changing the points of the copy leaves the source as it was.
    /// </summary>
    public static PickupProperties Copy(PickupProperties original) => (PickupProperties)original.MemberwiseClone();
}
