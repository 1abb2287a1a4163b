namespace Quirkvat.UI;

/// <summary>Buys one product of the store.</summary>
public sealed class PurchaseButton : StoreButton
{
    public required string productId;

    protected override Request Send(IPurchases store)
    {
        var purchase = store.Buy(productId);
        purchase.Then(static answer =>
        {
            if (answer.Error is { } error)
                AppStore.FailureCoinPurchase(error);
            else
                AppStore.PurchaseProductSuccess(answer.Result);
        });
        return purchase;
    }
}
