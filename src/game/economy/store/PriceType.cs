namespace Quirkvat;

/// <summary>The coin packs.</summary>
public enum PriceType
{
    Price25,
    Price125,
    Price250,
    Price750,
    Price2500,
}
