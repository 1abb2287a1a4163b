/*
 * Holds the fixed list of products, from which EmbeddedPurchases sells and by which it turns
 * stored identifiers back into products. An entry that is removed takes its past sales out of both
 * Undelivered and Restore.
 */
namespace Quirkvat.Services;

/// <summary>The products as they are registered with the store.</summary>
public static class ProductCatalogue
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new(ProductIds.Coins25, ProductType.Consumable, "Pinch of Coins", "25 coins", 0.99m),
        new(ProductIds.Coins125, ProductType.Consumable, "Stack of Coins", "125 coins + 13 bonus", 4.99m),
        new(ProductIds.Coins250, ProductType.Consumable, "Pouch of Coins", "250 coins + 50 bonus", 9.99m),
        new(ProductIds.Coins750, ProductType.Consumable, "Chest of Coins", "750 coins + 225 bonus", 29.99m),
        new(ProductIds.Coins2500, ProductType.Consumable, "Vat of Coins", "2500 coins + 1000 bonus", 99.99m),
        new(ProductIds.NoAds, ProductType.NonConsumable, "No Ads", "No ads between levels, and unlimited lives", 2.99m),
    ];

    /// <summary>
    /// Matches the exact text, case included, and gives null for an unknown identifier.
    /// </summary>
    public static Product? Find(string productId) => All.FirstOrDefault(product => product.Id == productId);
}
