/*
 * Holds the kind and amount of damage that AddHazardProperties writes to an object; Copy gives a
 * separate record whose amount can be changed alone.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Hazard"/>.</summary>
public sealed class HazardProperties
{
    public DamageType damageType;
    public int damageAmount;

    public HazardProperties() { }

    public HazardProperties(DamageType damageType, int damageAmount)
    {
        this.damageType = damageType;
        this.damageAmount = damageAmount;
    }

    public static HazardProperties Copy(HazardProperties original) => (HazardProperties)original.MemberwiseClone();
}
