namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Draws the sprites of platforms anew.</summary>
public sealed class FixUpdateSprites : PlatformFix
{
    public void Fix(List<SceneObject> platformsToFix) => Redraw(platformsToFix);
}
