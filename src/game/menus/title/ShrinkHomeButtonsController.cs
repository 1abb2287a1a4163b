namespace Quirkvat.UI;

/// <summary>Marks the title screen's row of buttons. It has no behaviour: the store stays open to every player.</summary>
public sealed class ShrinkHomeButtonsController : Component
{
    public SceneObject? storeButton;
}
