/*
 * Sells the catalogue's products through a purchase page and records each sale in the services
 * file. Buy answers with the existing sale of an owned non-consumable; otherwise Sell asks the
 * player and inserts an undelivered row. The game is then expected to hand over the goods, save,
 * and call Confirm with the receipt. Until it does, Undelivered keeps returning the sale to the
 * same user on the same device.
 */
namespace Quirkvat.Services;

internal sealed class EmbeddedPurchases(
    ServiceLink link,
    ServicesFile file,
    PageGate gate,
    IAuthentication authentication
) : IPurchases
{
    /// <summary>
    /// The latest purchase, kept after it ends, so Buy tests IsDone and not just for null.
    /// </summary>
    private Request<Purchase>? _current;

    public IReadOnlyList<Product> Products => ProductCatalogue.All;

    public Request<Purchase> Buy(string productId)
    {
        if (_current is { IsDone: false })
            return link.Reject<Purchase>(new(ErrorCode.Busy, "Another purchase is under way."));
        if (ProductCatalogue.Find(productId) is not { } product)
            return link.Reject<Purchase>(new(ErrorCode.InvalidArgument, $"There is no product {productId}."));

        // Stores the whole chain, so that a second purchase is refused from the ownership check
        // until the sale is recorded.
        return _current = link.Ask<Purchase?>(() => Owned(product))
            .Chain(owned => owned is not null ? Request<Purchase>.Answered(owned) : Sell(product));
    }

    /// <summary>
    /// The user is compared with IS because it may be null: "=" would never match the sales made
    /// while nobody was signed in. A sale whose product has left the catalogue becomes null, and
    /// OfType drops it.
    /// </summary>
    public Request<IReadOnlyList<Purchase>> Undelivered() =>
        link.Ask<IReadOnlyList<Purchase>>(() =>
            file.Query(
                    "SELECT receipt, product_id FROM purchases WHERE delivered = 0 AND device = ?1 AND user_id IS ?2 ORDER BY rowid",
                    row =>
                        ProductCatalogue.Find(row.GetString(1)) is { } product
                            ? new Purchase(row.GetString(0), product)
                            : null,
                    file.Device,
                    authentication.CurrentUser?.UserId
                )
                .OfType<Purchase>()
                .ToList()
        );

    /// <summary>
    /// Repeating it changes nothing, and a receipt that matches no row still succeeds.
    /// </summary>
    public Request Confirm(string receipt) =>
        link.Tell(() =>
        {
            file.Execute("UPDATE purchases SET delivered = 1 WHERE receipt = ?1", receipt);
            return null;
        });

    /// <summary>
    /// Owned filters by product alone, so a sale counts whichever device or user it was recorded
    /// for.
    /// </summary>
    public Request<IReadOnlyList<Product>> Restore() =>
        link.Ask<IReadOnlyList<Product>>(() => Products.Where(product => Owned(product) is not null).ToList());

    // Paid for, and waiting for the game to deliver it.
    private Request<Purchase> Sell(Product product) =>
        gate.Confirm((pages, closed) => pages.ShowPurchase(product, closed))
            .Chain(_ =>
                link.Ask<Purchase>(() =>
                {
                    var purchase = new Purchase(Guid.NewGuid().ToString("N"), product);
                    // Runs only after the player has agreed. The closing 0 marks the sale as
                    // undelivered, and the user is whoever is signed in at this moment, not when
                    // Buy was called.
                    file.Execute(
                        "INSERT INTO purchases VALUES (?1, ?2, ?3, ?4, ?5, 0)",
                        product.Id,
                        file.Device,
                        file.Now,
                        purchase.Receipt,
                        authentication.CurrentUser?.UserId
                    );
                    return purchase;
                })
            );

    /// <summary>The first sale of a non-consumable; null for one that nobody has bought, and for a consumable.</summary>
    private Purchase? Owned(Product product) =>
        product.Type == ProductType.NonConsumable
        && file.Text("SELECT receipt FROM purchases WHERE product_id = ?1 ORDER BY rowid", product.Id) is { } receipt
            ? new Purchase(receipt, product)
            : null;
}
