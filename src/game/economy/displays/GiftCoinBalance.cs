namespace Quirkvat.UI;

/// <summary>The coins that were just granted.</summary>
public sealed class GiftCoinBalance : FixedLabel
{
    protected override string Text => $"{GameSystem._instance!.giftCoinBalance}";
}
