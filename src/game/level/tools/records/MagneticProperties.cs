/*
 * Holds the on state and the force that AddMagneticProperties writes to a platform. A record made
 * without arguments is inactive, with a force of 0.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Magnetic"/>.</summary>
public sealed class MagneticProperties
{
    public bool activated;
    public float magneticForce;

    public MagneticProperties() { }

    public MagneticProperties(bool activated, float magneticForce)
    {
        this.activated = activated;
        this.magneticForce = magneticForce;
    }

    public static MagneticProperties Copy(MagneticProperties original) =>
        (MagneticProperties)original.MemberwiseClone();
}
