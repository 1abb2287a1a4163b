namespace Quirkvat.UI;

/// <summary>The number of lives that a popup announces.</summary>
public sealed class LifeAddedDisplay : FixedLabel
{
    public int lives;

    protected override string Text => $"{lives}";
}
