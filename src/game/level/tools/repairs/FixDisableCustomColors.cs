namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Shows or hides the tint of platforms.</summary>
public sealed class FixDisableCustomColors : PlatformFix
{
    public void Fix(List<SceneObject> platformsToFix, bool setting) =>
        Redraw(platformsToFix, sprites => sprites.showCustomColor = setting);
}
