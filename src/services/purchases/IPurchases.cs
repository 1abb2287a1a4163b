namespace Quirkvat.Services;

/// <summary>The store. It needs no sign-in, and remembers what was bought for good.</summary>
public interface IPurchases
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>
    /// Shows the purchase sheet; a player who backs out leaves the request <see cref="Request.IsCanceled"/>. A
    /// non-consumable that is owned already succeeds without a sheet. While a purchase is under way, another fails with
    /// <see cref="ErrorCode.Busy"/>. A purchase that succeeds has been paid for, and is undelivered until it is
    /// confirmed.
    /// </summary>
    Request<Purchase> Buy(string productId);

    /// <summary>
    /// The purchases made on this device by whoever is signed in now (or by nobody, while nobody is) that have not been
    /// confirmed, the oldest first: those whose goods a quit may have cost the player.
    /// </summary>
    Request<IReadOnlyList<Purchase>> Undelivered();

    /// <summary>
    /// Says that the game has saved what the purchase of this receipt gives, so that it is not offered again. It is
    /// done at once, if the store can be reached, and may be said more than once.
    /// </summary>
    Request Confirm(string receipt);

    /// <summary>The non-consumables that were bought on any of the player's devices.</summary>
    Request<IReadOnlyList<Product>> Restore();
}
