/*
 * Holds the two gravity factors that AddStickyProperties writes to a platform. Neither is checked
 * for range, and both are 0 in a record made without arguments.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Sticky"/>.</summary>
public sealed class StickyProperties
{
    public float worldGravityEffect;
    public float stickyGravityMultiplier;

    public StickyProperties() { }

    public StickyProperties(float worldGravityEffect, float stickyGravityMultiplier)
    {
        this.worldGravityEffect = worldGravityEffect;
        this.stickyGravityMultiplier = stickyGravityMultiplier;
    }

    public static StickyProperties Copy(StickyProperties original) => (StickyProperties)original.MemberwiseClone();
}
