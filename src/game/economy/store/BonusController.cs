namespace Quirkvat.UI;

/// <summary>The bonus of a pack, if it has one.</summary>
public sealed class BonusController : FixedLabel
{
    public PriceType bonusType;

    protected override string Text => CoinPack.Of(bonusType).Bonus is > 0 and var bonus ? $"+ {bonus} Bonus" : "";
}
