/*
 * Sells a continue after a failed level, and the next level. Both check the coins before they
 * grant anything, then deduct the price and have the counters redrawn.
 */
namespace Quirkvat.UI;

public sealed partial class MenuButton
{
    private void BuyContinue()
    {
        var level = _levelManager!;
        if (!Wallet.CanAfford(level.payToContinueBuy))
            return;
        AnalyticsManager.Instance.PayContinue();
        UserManagement.Instance.AddLife();
        UserManagement.Instance.DeductCoins(level.payToContinueBuy);
        ScreenNavigation.UpdateCoinStatus();
        // Raised only after the deduction, which reads the same field: at 10 coins and an
        // increment of 5, this continue costs 10 and the next 15.
        level.payToContinueBuy += GlobalSettingsManager.Instance.PayToContinueBuyIncrement;
        PlayExit(AnimatorStates.FailContinue);
        Run(WaitForAnimation());
    }

    private void BuyLevel()
    {
        int price = GlobalSettingsManager.Instance.UnlockLevelCoins;
        // A level that is already open is not charged again.
        if (UserManagement.Instance.IsLevelOpen(unlockLevel) || !Wallet.CanAfford(price))
            return;
        UserManagement.Instance.UnlockLevel(unlockLevel, UnlockAction.Purchased);
        UserManagement.Instance.DeductCoins(price);
        ScreenNavigation.UpdateCoinStatus();
        Scenes.OpenOnTop(SceneNames.UnlockedNextLevelToast);
        OwnCanvas.TryGet<NextLevelPanel>()?.ShowUnlocked();
        UpdateUnlockAllLevelsButton();
    }
}
