namespace Quirkvat.Scenes;

/// <summary>Turns a button's face grey in place of dimming all of it, for one that still has something to say.</summary>
internal sealed class GreyWhenDisabled : Component
{
    private readonly Sprite _grey = Sprite.Named("ui/button-grey");
    private Sprite? _own;

    protected override void OnCreate()
    {
        _own = Get<Image>().Sprite;
        Get<Button>().Colors = ControlColors.Default with { Disabled = new Color(0.88f, 0.9f, 0.94f) };
    }

    protected override void OnLayout() => Get<Image>().Sprite = Get<Button>().Interactable ? _own : _grey;
}
