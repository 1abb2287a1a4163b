namespace Quirkvat.UI;

/// <summary>Buys one product of the store.</summary>
public sealed class PurchaseButton : StoreButton
{
    public required string productId;

    protected override Request Send(IPurchases store) => AppStore.Buy(store, productId);
}
