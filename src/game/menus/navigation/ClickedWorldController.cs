namespace Quirkvat.UI;

/// <summary>Carries the world that the level select is to show across scene loads.</summary>
public sealed class ClickedWorldController : Component
{
    public int world = 1;
}
