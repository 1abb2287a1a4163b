namespace Quirkvat.Managers;

/// <summary>
/// Turns purchases into coins or no-ads, and switches the store's tabs. What answers a purchase is static, because the
/// answer may come after the store has closed.
/// </summary>
public sealed class AppStore : Component
{
    private static GameSystem Game => GameSystem._instance!;

    public static void PurchaseProductSuccess(Product product)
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
            Game.Announce("CoinPurchaseFailure");
    }

    public void CoinTab(bool coinsEnabled) => SwitchTab(coinsEnabled, "StoreCoinsTab", "StoreHeartsTab");

    public void HeartTab(bool heartsEnabled) => SwitchTab(heartsEnabled, "StoreHeartsTab", "StoreCoinsTab");

    protected override void OnStart() => Hub.Connectivity?.UpdateConnectionStatus();

    private static void SwitchTab(bool chosen, string tab, string other)
    {
        if (!chosen)
            return;
        Hub.Sound?.PlaySoundByEnum(SoundFx.ButtonPress);
        Stage.FindTagged(tab)?.Children[0].Active = true;
        Stage.FindTagged(other)?.Children[0].Active = false;
    }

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
