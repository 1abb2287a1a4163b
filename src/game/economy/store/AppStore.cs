namespace Quirkvat.Managers;

/// <summary>
/// Turns purchases into coins or no-ads, and switches the store's tabs. What answers a purchase is static, because the
/// answer may come after the store has closed.
/// </summary>
public sealed class AppStore : Component
{
    private static SceneManagement Scenes => SceneManagement.Instance;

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
            Scenes.OpenOnTop("CoinPurchaseFailure");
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
            GameSystem._instance!.giftCoinBalance = coins;
            Announce(RedeemType.Coins);
        }
        ScreenNavigation.UpdateCoinStatus();
    }

    private static void GrantNoAds()
    {
        UserManagement.Instance.SkipAds();
        foreach (var card in Stage.FindAll<DisableNonCosumablePurchase>())
            card.updateCard = true;

        var noLives = Stage.Find<NoLivesController>();
        if (noLives is { noLivesContainer: not NoLivesContainer.LevelSelect })
        {
            GameSystem._instance!.Run(RestartAndAnnounce(noLives));
            return;
        }
        noLives?.closeButtonUI.Click();
        Announce(RedeemType.NoAds);
    }

    private static Routine RestartAndAnnounce(NoLivesController noLives)
    {
        if (!noLives.closeButton.waitingForAnimation)
        {
            ScreenNavigation.CrossFadeToTitle();
            noLives.closeButton.EnterLevel(Scenes.GetCurrentLevel());
        }

        // Any sooner, and the popup would come and go behind the loading overlay.
        yield return Wait.While(() => noLives.Exists() || GameSystem._instance!.blockKeyInput);
        Announce(RedeemType.NoAds);
    }

    private static void Announce(RedeemType granted)
    {
        GameSystem._instance!.redeemType = granted;
        Scenes.OpenOnTop("CoinRedemptionSuccess");
    }
}
