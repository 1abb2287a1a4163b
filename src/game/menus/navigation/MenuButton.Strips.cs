namespace Quirkvat.UI;

// The offer of a whole world, and the redraws of the two strips.
public sealed partial class MenuButton
{
    public Label? unlockAllWorldLevelsCoinsText;

    public static void RefreshLevelButtons() => RefreshTiles<LevelButton>();

    public static void RefreshWorldButtons() => RefreshTiles<NextWorldController>();

    /// <summary>Redraws whatever shows or sells progress, after another device's has been merged in.</summary>
    public static void RefreshProgress()
    {
        ScreenNavigation.UpdateCoinStatus();
        RefreshWorldButtons();
        if (Stage.Find<DynamicWorldGeneration>() is { } strip)
            RefreshOffers(strip);
        if (
            Stage.Find<NextLevelPanel>() is { nextLevel: { } next } panel
            && UserManagement.Instance.IsLevelOpen(next.level)
        )
            panel.ShowUnlocked();
    }

    /// <summary>Brings the level select up to date: its tiles, and the price of the rest of the world.</summary>
    public void UpdateUnlockAllLevelsButton()
    {
        if (Stage.Find<DynamicWorldGeneration>() is { } strip && !RefreshOffers(strip))
            Scenes.OpenOnTop(SceneNames.UnlockedWorldToast);
    }

    /// <summary>Answers whether anything is left to sell.</summary>
    private static bool RefreshOffers(DynamicWorldGeneration strip)
    {
        strip.LastCompletedLevel();
        RefreshLevelButtons();
        int? price = PriceOfTheRest(strip);
        strip.unlockWorld.unlockAllWorldLevelsCoinsText?.Text = $"{price}";
        return strip.unlockWorld.Owner.Active = price is not null;
    }

    private static int? PriceOfTheRest(DynamicWorldGeneration strip) =>
        GlobalSettingsManager.Instance.GetLevelInfo(strip.nextLockedLevel) is { } next
            ? UserManagement.Instance.UnlockAllWorldLevelsCoins(strip.world, next)
            : null;

    private static void RefreshTiles<TTile>()
        where TTile : StripTile
    {
        foreach (var tile in Stage.FindAll<TTile>())
            tile.updateButton = true;
        Stage.FindTagged(Tags.StarStatus)?.Get<StarStatusController>().updateStars = true;
    }

    private void BuyRestOfWorld()
    {
        if (PriceOfTheRest(Stage.Require<DynamicWorldGeneration>()) is not { } price || !Wallet.CanAfford(price))
            return;
        UserManagement.Instance.UnlockAllWorldLevels(unlockWorld);
        UserManagement.Instance.DeductCoins(price);
        ScreenNavigation.UpdateCoinStatus();
        UpdateUnlockAllLevelsButton();
    }
}
