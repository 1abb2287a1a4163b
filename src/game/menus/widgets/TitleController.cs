namespace Quirkvat.UI;

/// <summary>Letters a title plate, whose second child is its label.</summary>
public sealed class TitleController : Component
{
    public required string title;
    public required int fontSize;

    protected override void OnStart()
    {
        var label = Owner.Children[1].Get<Label>();
        (label.Text, label.FontSize) = (title, fontSize);
    }
}
