namespace Quirkvat.UI;

internal static class Wallet
{
    /// <summary>True if the player has the coins; if not, a popup tells them so.</summary>
    public static bool CanAfford(int price, string shortagePopup = SceneNames.NoCoins)
    {
        bool enough = UserManagement.Instance.GetCoins() >= price;
        if (!enough)
            SceneManagement.Instance.OpenOnTop(shortagePopup);
        return enough;
    }
}
