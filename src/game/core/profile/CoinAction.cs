namespace Quirkvat;

/// <summary>Why coins are added.</summary>
public enum CoinAction
{
    Purchased,
    Earned,
    Gift,
}
