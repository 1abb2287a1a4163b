namespace Quirkvat.Services;

/// <summary>Something that the store sells. The price is in dollars.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Description, decimal Price);

/// <summary>Whether a product is used up or owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>
/// One sale of a product. It stays undelivered until the game confirms it, and the receipt is how the game tells it
/// from every other sale.
/// </summary>
public sealed record Purchase(string Receipt, Product Product);
