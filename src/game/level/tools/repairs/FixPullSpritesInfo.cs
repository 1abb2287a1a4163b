/*
 * Brings the agent in line with what the sprites child and the box collider now hold, overwriting
 * the agent's earlier values. Nothing is changed on the sprites or the collider.
 */
namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Copies the settings of a platform's sprites, and its size, to its agent.</summary>
public sealed class FixPullSpritesInfo : PlatformFix
{
    public bool disableScript;

    public void Fix(List<SceneObject> platformsToFix)
    {
        if (Refuses(disableScript))
            return;
        foreach (var item in platformsToFix)
        {
            // All three parts are found before anything is written, so an object lacking one is
            // skipped whole and never half updated.
            if (
                SpritesOf(item) is not { } sprites
                || item.TryGet<PlatformBehaviorAgent>() is not { } agent
                || item.TryGet<BoxCollider>() is not { } box
            )
            {
                Log.Message("Skipped an object");
                continue;
            }
            agent.baseSprite = sprites.baseSprite;
            agent.topSprite = sprites.topSprite;
            agent.overlaySprite = sprites.overlaySprite;
            agent.capsuleSprite = sprites.capsuleSprite;
            agent.spriteType = sprites.spriteType;
            agent.customColor = sprites.customColor;
            agent.showCustomColor = sprites.showCustomColor;
            // The size comes from the box collider, as it does when the level is generated.
            agent.platformSize = box.Size;
            Log.Message("Pulled sprite child info");
        }
    }
}
