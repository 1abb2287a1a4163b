namespace Quirkvat.UI;

/// <summary>The hours of unlimited lives that a popup announces.</summary>
public sealed class UnlimitedAddedDisplay : FixedLabel
{
    public int hours;

    protected override string Text => $"{hours}";
}
