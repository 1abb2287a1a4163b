namespace Quirkvat;

/// <summary>The shape of a platform's surface and of its effect area.</summary>
public enum PlatformType
{
    Rectangle,
    Capsule,
}
