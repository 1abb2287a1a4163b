namespace Quirkvat.UI;

/// <summary>The coins in a pack, without its bonus.</summary>
public sealed class StoreCoinsController : FixedLabel
{
    public PriceType priceType;

    protected override string Text => $"{CoinPack.Of(priceType).Coins}";
}
