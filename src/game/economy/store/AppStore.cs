namespace Quirkvat.Managers;

/// <summary>
/// Turns purchases into coins or no-ads, and switches the store's tabs. What answers a purchase is static, because the
/// answer may come after the store has closed.
/// </summary>
/// <remarks>
/// The store keeps a purchase undelivered until the game has saved its goods and confirmed it, and offers it again at
/// the next start and after a sign-in; the receipt saved with the goods keeps it from being given twice.
/// </remarks>
public sealed class AppStore : Component
{
    private static GameSystem Game => GameSystem._instance!;

    /// <summary>Buys a product, and delivers it once it has been paid for.</summary>
    public static Request Buy(IPurchases store, string productId)
    {
        var purchase = store.Buy(productId);
        purchase.Then(static answer =>
        {
            if (answer.Error is { } error)
                FailureCoinPurchase(error);
            else
                PurchaseProductSuccess(answer.Result);
        });
        return purchase;
    }

    /// <summary>
    /// Delivers what was paid for and never given, as when the game was closed between the two. What the record holds
    /// the receipt of has been given, and is only confirmed.
    /// </summary>
    public static void DeliverUndelivered()
    {
        foreach (string receipt in UserManagement.Instance.UserData.DeliveredPurchases.ToList())
            Confirm(receipt);
        Online
            .Services.Purchases.Undelivered()
            .Then(static answer =>
            {
                if (answer.Error is { } error)
                    Log.Message($"Undelivered purchases are left for later: {error}");
                else
                    foreach (var purchase in answer.Result)
                        PurchaseProductSuccess(purchase);
            });
    }

    public static void PurchaseProductSuccess(Purchase purchase)
    {
        UserManagement.Instance.Deliver(purchase, () => Grant(purchase.Product));
        Confirm(purchase.Receipt);
    }

    /// <summary>Gives what the store says was bought before, on this device or another.</summary>
    public static void Grant(Product product)
    {
        if (product.Type == ProductType.Consumable)
            GrantCoins(product.Id);
        else if (product.Id == ProductIds.NoAds)
            GrantNoAds();
    }

    /// <summary>A player who backed out, or pressed again while a purchase was under way, needs no telling.</summary>
    public static void FailureCoinPurchase(ServiceError failureReason)
    {
        if (failureReason.Code is not (ErrorCode.Canceled or ErrorCode.Busy))
            Game.Announce(SceneNames.CoinPurchaseFailure);
    }

    public void CoinTab(bool coinsEnabled) => SwitchTab(coinsEnabled, Tags.StoreCoinsTab, Tags.StoreHeartsTab);

    public void HeartTab(bool heartsEnabled) => SwitchTab(heartsEnabled, Tags.StoreHeartsTab, Tags.StoreCoinsTab);

    protected override void OnStart() => Hub.Connectivity?.UpdateConnectionStatus();

    private static void SwitchTab(bool chosen, string tab, string other)
    {
        if (!chosen)
            return;
        Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress);
        Stage.FindTagged(tab)?.Children[0].Active = true;
        Stage.FindTagged(other)?.Children[0].Active = false;
    }

    private static void Confirm(string receipt) =>
        Online
            .Services.Purchases.Confirm(receipt)
            .Then(confirmed =>
            {
                if (confirmed.Succeeded)
                    UserManagement.Instance.ForgetDelivered(receipt);
            });

    private static void GrantCoins(string productId)
    {
        if (CoinPack.Find(productId) is { CoinsWithBonus: var coins })
        {
            UserManagement.Instance.AddCoins(coins, CoinAction.Purchased);
            Game.Announce(RedeemType.Coins, coins);
        }
        ScreenNavigation.UpdateCoinStatus();
    }

    private static void GrantNoAds()
    {
        UserManagement.Instance.SkipAds();
        foreach (var card in Stage.FindAll<DisableNonCosumablePurchase>())
            card.updateCard = true;

        // A slow answer may find the player on their way out of the popup already.
        if (
            !Game.loadingController.IsRaised
            && Stage.Find<NoLivesController>() is { closeButton.waitingForAnimation: false } noLives
        )
            PlayOnFrom(noLives);
        Game.Announce(RedeemType.NoAds);
    }

    private static void PlayOnFrom(NoLivesController noLives)
    {
        if (noLives.noLivesContainer == NoLivesContainer.LevelSelect)
        {
            noLives.closeButtonUI.Click();
            return;
        }
        ScreenNavigation.CrossFadeToTitle();
        noLives.closeButton.EnterLevel(SceneManagement.Instance.GetCurrentLevel());
    }
}
