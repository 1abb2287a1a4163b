/*
 * Ties each store product id to its coins and its price, both read from the settings when the
 * table is first built. The labels look a pack up by PriceType, and a paid purchase by product id.
 */
namespace Quirkvat.Managers;

/// <summary>What the catalogue says about one product of the store that holds coins.</summary>
public sealed record CoinPack(string ProductId, int Coins, decimal Price)
{
    /// <summary>In the order of <see cref="PriceType"/>.</summary>
    private static readonly CoinPack[] All =
    [
        new(ProductIds.Coins25, Catalogue.Coins25, Catalogue.Price25),
        new(ProductIds.Coins125, Catalogue.Coins125, Catalogue.Price125),
        new(ProductIds.Coins250, Catalogue.Coins250, Catalogue.Price250),
        new(ProductIds.Coins750, Catalogue.Coins750, Catalogue.Price750),
        new(ProductIds.Coins2500, Catalogue.Coins2500, Catalogue.Price2500),
    ];

    /// <summary>
    /// Asked of the settings at each read, unlike Coins and Price.
    /// </summary>
    public int CoinsWithBonus => Catalogue.CoinsWithBonus(Coins);

    public int Bonus => CoinsWithBonus - Coins;

    private static GlobalSettingsManager Catalogue => GlobalSettingsManager.Instance;

    /// <summary>
    /// The enum value is the index, so a new pack must take the same place in both lists.
    /// </summary>
    public static CoinPack Of(PriceType type) => All[(int)type];

    /// <summary>
    /// Null when no pack has the id, in which case AppStore.GrantCoins adds nothing.
    /// </summary>
    public static CoinPack? Find(string productId) => Array.Find(All, pack => pack.ProductId == productId);
}
