namespace Quirkvat.UI;

/// <summary>The player's coins, on a popup during which they cannot change.</summary>
public sealed class CoinBalance : FixedLabel
{
    protected override string Text => $"{UserManagement.Instance.GetCoins()}";
}
