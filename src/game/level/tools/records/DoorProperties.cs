/*
 * Holds which pickup opens a door and how many are needed, for AddDoorProperties to apply.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Door"/>.</summary>
public sealed class DoorProperties
{
    /// <summary>
    /// The initialisers give a record made without arguments a usable lock.
    /// </summary>
    public PickupType keyType = PickupType.Key;
    public int keysNeeded = 1;

    public DoorProperties() { }

    public DoorProperties(PickupType keyType, int keysNeeded)
    {
        this.keyType = keyType;
        this.keysNeeded = keysNeeded;
    }

    public static DoorProperties Copy(DoorProperties original) => (DoorProperties)original.MemberwiseClone();
}
