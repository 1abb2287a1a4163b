namespace Quirkvat.UI;

/// <summary>Writes the label on its object once, when it starts.</summary>
public abstract class FixedLabel : Component
{
    protected abstract string Text { get; }

    protected sealed override void OnStart() => Get<Label>().Text = Text;
}
