namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Gives an animator to the sprites of platforms that have none.</summary>
public sealed class FixAddPlatformAnimator : PlatformFix
{
    /// <summary>Makes the animator for a sprites child.</summary>
    public required Func<SceneObject, Animator> animatorToAdd;
    public bool disableScript;

    public void Fix(List<SceneObject> platformsToFix)
    {
        if (Refuses(disableScript))
            return;
        foreach (var item in platformsToFix)
        {
            if (item.Child(Tags.SpritesChild) is not { } sprites)
                Skip(item, "sprites child");
            else if (!sprites.Has<Animator>())
                sprites.Add(animatorToAdd(sprites));
        }
    }
}
