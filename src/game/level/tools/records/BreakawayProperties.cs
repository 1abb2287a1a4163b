/*
 * Holds the strength, damage levels and damage sprites that AddBreakawayProperties writes to a
 * platform, filled either field by field or from numbers plus a template.
 */
namespace Quirkvat.Props;

/// <summary>What a colour mapping sets on a <see cref="Breakaway"/>.</summary>
public sealed class BreakawayProperties
{
    public float platformStrength;
    public float minimumDamageThreshold;
    public float damageLevelOne;
    public float damageLevelTwo;
    public Sprite? spriteDamageOne;
    public Sprite? spriteDamageTwo;

    public BreakawayProperties() { }

    public BreakawayProperties(
        float platformStrength,
        float minimumDamageThreshold,
        float damageLevelOne,
        float damageLevelTwo,
        Template template
    )
    {
        this.platformStrength = platformStrength;
        this.minimumDamageThreshold = minimumDamageThreshold;
        this.damageLevelOne = damageLevelOne;
        this.damageLevelTwo = damageLevelTwo;
        // Calls the template once and takes just the two damage sprites from the result; the
        // numbers come from the arguments.
        var sample = template().Get<Breakaway>();
        (spriteDamageOne, spriteDamageTwo) = (sample.spriteDamageOne, sample.spriteDamageTwo);
    }

    /// <summary>
    /// A shallow copy: numbers can be changed separately, while both records refer to the same
    /// sprites.
    /// </summary>
    public static BreakawayProperties Copy(BreakawayProperties original) =>
        (BreakawayProperties)original.MemberwiseClone();
}
