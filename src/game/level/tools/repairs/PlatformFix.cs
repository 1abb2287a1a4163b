namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>What the repairs share: each goes through a list, and skips aloud an object that lacks what it needs.</summary>
public abstract class PlatformFix : Component
{
    /// <summary>The sprites of a platform; none for any other object.</summary>
    protected static PlatformSpriteManager? SpritesOf(SceneObject item) =>
        item.Tag == Tags.Platform ? item.Child(Tags.SpritesChild)?.TryGet<PlatformSpriteManager>() : null;

    protected static bool Refuses(bool disableScript)
    {
        if (disableScript)
            Log.Message("This fix is disabled. Enable at your own risk.");
        return disableScript;
    }

    protected static void Skip(SceneObject item, string lacking) =>
        Log.Message($"Skipped {item.Name}: it has no {lacking}.");

    /// <summary>Changes the sprites of each platform, and draws them anew.</summary>
    protected static void Redraw(List<SceneObject> platformsToFix, Action<PlatformSpriteManager>? change = null)
    {
        foreach (var item in platformsToFix)
        {
            if (SpritesOf(item) is not { } sprites)
            {
                Log.Message("Sprite Manager object not found.");
                continue;
            }
            change?.Invoke(sprites);
            sprites.InitSprites();
        }
    }
}
