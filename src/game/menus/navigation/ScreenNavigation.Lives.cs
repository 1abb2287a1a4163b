/*
 * Each purchase checks first, then grants, then deducts, so a refused one changes nothing. The
 * refill and the single life also need room for lives. Purchases in the store end in Announce,
 * while a single life bought elsewhere leads straight into a level. The two update methods only
 * set flags on the counters, which makes them cheap to call after any change.
 */
namespace Quirkvat.UI;

// Lives for coins, and the redraws that follow any change of either.
public sealed partial class ScreenNavigation
{
    private static GlobalSettingsManager Prices => GlobalSettingsManager.Instance;

    public static void UpdateCoinStatus()
    {
        foreach (var counter in Stage.FindAllTagged(Tags.CoinStatus))
            counter.Get<CoinStatusController>().updateCoins = true;
    }

    public static void UpdateLifeStatus(bool unlimited)
    {
        // A popup may show its own counter over that of the screen.
        foreach (var counter in Stage.FindAllTagged(Tags.LifeStatus))
        {
            var display = counter.Get<LivesDisplayController>();
            // Or-ed in, so a request that is still pending survives: a call with true and then one
            // with false leave both flags set.
            display.updateUnlimited |= unlimited;
            display.updateLives |= !unlimited;
        }
        foreach (var bars in Stage.FindAll<ShrinkStatusBarsController>())
            bars.update = true;
    }

    /// <summary>
    /// Not a plain question: with full lives it also opens the notice. The callers ask it before
    /// the coins, so a player with full lives is not checked for coins at all.
    /// </summary>
    private static bool HasRoomForLives()
    {
        bool full = UserManagement.Instance.LivesFull();
        if (full)
            Scenes.OpenOnTop(SceneNames.HeartsFull);
        return !full;
    }

    private static void Announce(RedeemType redeemType, int hearts = 0)
    {
        UpdateLifeStatus(redeemType == RedeemType.InfiniteHearts);
        UpdateCoinStatus();
        var hub = GameSystem._instance!;
        hub.redeemType = redeemType;
        // Zero leaves the earlier balance in place, as for unlimited hours, which give no hearts.
        if (hearts > 0)
            hub.giftHeartBalance = hearts;
        Scenes.OpenOnTop(SceneNames.CoinRedemptionSuccess);
    }

    private static void BuyUnlimitedHour()
    {
        // Full lives are no obstacle here, unlike in the other two purchases.
        if (!Wallet.CanAfford(Prices.UnlimitedLife1Hour, SceneNames.NoCoinsAlert))
            return;
        UserManagement.Instance.AddUnlimitedHours(1);
        UserManagement.Instance.DeductCoins(Prices.UnlimitedLife1Hour);
        Announce(RedeemType.InfiniteHearts);
    }

    private static void BuyRefill()
    {
        if (!HasRoomForLives() || !Wallet.CanAfford(Prices.RefillLifeCoins, SceneNames.NoCoinsAlert))
            return;
        UserManagement.Instance.RefillLife();
        UserManagement.Instance.DeductCoins(Prices.RefillLifeCoins);
        Announce(RedeemType.Hearts, UserData.FullLives);
    }

    private void BuyLife()
    {
        bool inStore = navigateType == NavigateType.BuyExtraLifeStore;
        if (
            !HasRoomForLives()
            || !Wallet.CanAfford(Prices.OneLifeCoins, inStore ? SceneNames.NoCoinsAlert : SceneNames.NoCoins)
        )
            return;
        AnalyticsManager.Instance.PayExtraLife();
        UserManagement.Instance.AddLife();
        UserManagement.Instance.DeductCoins(Prices.OneLifeCoins);

        if (inStore)
        {
            Log.Message("Life Added");
            Announce(RedeemType.Hearts, 1);
        }
        else if (navigateType == NavigateType.BuyExtraLifeSection)
        {
            // Needs the object tagged ClickedLevel, which carries the chosen level's scene across
            // loads.
            Run(WaitForAnimationLoading(Stage.FindTagged(Tags.ClickedLevel)!.Get<ClickedLevelController>().sceneName));
        }
        else
        {
            // The restart itself costs a life, so the one just bought is spent at once: from 0
            // lives to 1 and back to 0.
            if (navigateType == NavigateType.BuyExtraLifeRestart)
                UserManagement.Instance.DeductLife();
            Log.Message("Redirecting to " + Scenes.GetCurrentLevel());
            LeaveLevelFor(Scenes.GetCurrentLevel());
        }
    }
}
