namespace Quirkvat.Services;

internal sealed class EmbeddedPurchases(ServiceLink link, ServicesFile file, PageGate gate) : IPurchases
{
    private Request<Product>? _current;

    public IReadOnlyList<Product> Products => ProductCatalogue.All;

    public Request<Product> Buy(string productId)
    {
        if (_current is { IsDone: false })
            return link.Reject<Product>(new(ErrorCode.Busy, "Another purchase is under way."));
        if (ProductCatalogue.Find(productId) is not { } product)
            return link.Reject<Product>(new(ErrorCode.InvalidArgument, $"There is no product {productId}."));

        return _current = link.Ask<bool>(() => IsOwned(product))
            .Chain(owned => owned ? Request<Product>.Answered(product) : Sell(product));
    }

    public Request<IReadOnlyList<Product>> Restore() =>
        link.Ask<IReadOnlyList<Product>>(() => Products.Where(IsOwned).ToList());

    // The purchase is recorded and delivered in one step, so that a quit cannot come between the two.
    private Request<Product> Sell(Product product) =>
        gate.Confirm((pages, closed) => pages.ShowPurchase(product, closed))
            .Chain(_ =>
                link.Ask<Product>(() =>
                {
                    file.Execute("INSERT INTO purchases VALUES (?1, ?2, ?3)", product.Id, file.Device, file.Now);
                    return product;
                })
            );

    private bool IsOwned(Product product) =>
        product.Type == ProductType.NonConsumable
        && file.Number("SELECT 1 FROM purchases WHERE product_id = ?1", product.Id) != 0;
}
