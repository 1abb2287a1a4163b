namespace Quirkvat.UI;

/// <summary>A button whose state tints everything on it, not only its face.</summary>
public sealed class MultiImageButton : Button
{
    protected override void ApplyTint(Color tint)
    {
        foreach (var graphic in Owner.AllInTree<Graphic>())
            graphic.Tint = tint;
    }
}
