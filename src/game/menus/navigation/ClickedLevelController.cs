namespace Quirkvat.UI;

/// <summary>Carries the level that was last chosen across scene loads. Its object is tagged "ClickedLevel".</summary>
public sealed class ClickedLevelController : Component
{
    public int level;
    public string sceneName = "";
}
