namespace Quirkvat.Scenes;

/// <summary>Turns a tile's card dark while what it leads to is out of reach, and light again when it opens.</summary>
internal sealed class TileLook(Func<bool> isDark, Widget card, Label title) : Component
{
    private bool? _dark;

    /// <summary>Runs after each change, for whatever else the tile has to adjust.</summary>
    public Action? Dressed { get; init; }

    protected override void OnLayout()
    {
        bool dark = isDark();
        if (dark == _dark)
            return;
        _dark = dark;
        card.Get<Image>().Sprite = Sprite.Named(dark ? "ui/card-dark" : "ui/card-light");
        title.Color = dark ? Ink.Soft : Ink.Outline;
        Dressed?.Invoke();
    }
}
