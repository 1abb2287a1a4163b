namespace Quirkvat.Services;

/// <summary>Something that the store sells. The price is in dollars.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Description, decimal Price);

/// <summary>Whether a product is used up or owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}
