namespace Quirkvat;

/// <summary>The lives items, which are bought with coins.</summary>
public enum PurchaseType
{
    OneLife,
    RefillLives,
    UnlimitedLife1Hour,
}
