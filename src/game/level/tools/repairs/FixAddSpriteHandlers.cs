/*
 * Converts objects one at a time: those with an agent and a sprite renderer go to Replace, and the
 * others are logged and left alone.
 */
namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Replaces a platform's own sprite by the layered sprites child, in the same colour.</summary>
public sealed class FixAddSpriteHandlers : PlatformFix
{
    public required Template spritesPrefab;
    public bool disableScript;

    public void Fix(List<SceneObject> platformsToFix)
    {
        if (Refuses(disableScript))
            return;
        // SpritesOf finds the child of a platform once Replace has named it, so a second run
        // passes over platforms already converted.
        foreach (var item in platformsToFix.Where(item => SpritesOf(item) is null))
        {
            if (!item.Has<PlatformBehaviorAgent>())
                Skip(item, nameof(PlatformBehaviorAgent));
            else if (item.TryGet<SpriteRenderer>() is { } renderer)
                Replace(renderer);
            else
                Skip(item, "sprite of its own");
        }
    }

    /// <summary>
    /// The old renderer supplies the owner and the colour, so both are read before it is destroyed.
    /// </summary>
    private void Replace(SpriteRenderer renderer)
    {
        var platform = renderer.Owner;
        var sprites = spritesPrefab.Spawn(platform).Named(Tags.SpritesChild).Get<PlatformSpriteManager>();
        (sprites.platformParent, sprites.customColor) = (platform, renderer.Color);
        renderer.Destroy();
        // Comes last because the sprites should be drawn with the parent and colour set above.
        sprites.InitSprites();
    }
}
