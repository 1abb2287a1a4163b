namespace Quirkvat.UI;

/// <summary>The price of a pack.</summary>
public sealed class PriceController : FixedLabel
{
    public PriceType priceType;

    protected override string Text => Formats.Dollars(CoinPack.Of(priceType).Price);
}
