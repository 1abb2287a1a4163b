namespace Quirkvat;

/// <summary>What the redemption popup announces.</summary>
public enum RedeemType
{
    Coins,
    Hearts,
    InfiniteHearts,
    NoAds,
    Gift80,
}
