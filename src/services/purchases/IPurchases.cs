namespace Quirkvat.Services;

/// <summary>The store. It needs no sign-in, and remembers what was bought for good.</summary>
public interface IPurchases
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>
    /// Shows the purchase sheet; a player who backs out leaves the request <see cref="Request.IsCanceled"/>. A
    /// non-consumable that is owned already succeeds without a sheet. While a purchase is under way, another fails with
    /// <see cref="ErrorCode.Busy"/>.
    /// </summary>
    Request<Product> Buy(string productId);

    /// <summary>The non-consumables that were bought on any of the player's devices.</summary>
    Request<IReadOnlyList<Product>> Restore();
}
