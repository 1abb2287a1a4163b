/*
 * Shows the coin price that the settings hold for a lives item, read once when the label starts; a
 * type other than OneLife and RefillLives gets the one-hour unlimited price.
 */
namespace Quirkvat.UI;

/// <summary>What a lives item costs in coins.</summary>
public sealed class PurchaseController : FixedLabel
{
    public PurchaseType purchaseType;

    private int Coins =>
        purchaseType switch
        {
            PurchaseType.OneLife => GlobalSettingsManager.Instance.OneLifeCoins,
            PurchaseType.RefillLives => GlobalSettingsManager.Instance.RefillLifeCoins,
            _ => GlobalSettingsManager.Instance.UnlimitedLife1Hour,
        };

    protected override string Text => $"{Coins}";
}
