/*
 * Sets tags from the components an object carries. Other code relies on them: PlatformTools finds
 * spawners by tag alone, and SpritesOf accepts only platforms.
 */
namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Tags spawners and goals as what they are.</summary>
public sealed class FixUpdatePlatformTags : PlatformFix
{
    public bool disableScript;

    public void Fix(List<SceneObject> platformsToFix)
    {
        if (Refuses(disableScript))
            return;
        foreach (var item in platformsToFix)
        {
            // The spawner test comes first, so an object with both components is tagged as a
            // spawner.
            if (item.Has<PlayerSpawner>())
                Retag(item, Tags.PlayerSpawner);
            else if (item.Has<Goal>())
                Retag(item, Tags.Goal);
        }
    }

    private static void Retag(SceneObject item, string tag)
    {
        item.Tag = tag;
        Log.Message($"Updated {tag} Tag");
    }
}
