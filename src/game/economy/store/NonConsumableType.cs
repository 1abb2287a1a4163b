namespace Quirkvat;

/// <summary>The products that are owned for good.</summary>
public enum NonConsumableType
{
    NoAds,
}
