/*
 * Holds the settings that are not tied to one behaviour; AddCommonProperties turns the angle and
 * size into rotation and collider sizes.
 */
namespace Quirkvat.Props;

/// <summary>The angle, size and tint that a colour mapping gives any platform.</summary>
public sealed class CommonProperties
{
    public double angle;
    /// <summary>
    /// Stored as a double and narrowed to float when applied, though the constructor accepts only
    /// whole numbers.
    /// </summary>
    public double width;
    public double height;
    public bool customColorActive;
    public Color customColor;

    public CommonProperties() { }

    public CommonProperties(int angle, int width, int height, bool customColorActive, Color customColor)
    {
        this.angle = angle;
        this.width = width;
        this.height = height;
        this.customColorActive = customColorActive;
        this.customColor = customColor;
    }

    public static CommonProperties Copy(CommonProperties original) => (CommonProperties)original.MemberwiseClone();
}
