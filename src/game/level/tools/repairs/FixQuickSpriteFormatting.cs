/*
 * Gives each platform the two new sprites, decides whether it should show a top, and draws it
 * again.
 */
using static Quirkvat.Managers.PlatformSpriteManager;

namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Gives platforms new base and top sprites, and a top only to those that are floors.</summary>
public sealed class FixQuickSpriteFormatting : PlatformFix
{
    /// <summary>
    /// The limit is inclusive: a tilt of exactly 45 still counts as a floor.
    /// </summary>
    private const float SteepestFloor = 45;

    /// <summary>
    /// Assigned even when null, so an unset sprite clears the one a platform had.
    /// </summary>
    public Sprite? newBaseSprite;
    public Sprite? newTopSprite;

    public void Fix(List<SceneObject> platformsToFix)
    {
        foreach (var item in platformsToFix)
        {
            if (SpritesOf(item) is not { } sprites)
                Skip(item, "platform sprites");
            else if (item.TryGet<PlatformBehaviorAgent>() is { } agent && item.TryGet<BoxCollider>() is { } box)
                Format(sprites, agent, box);
            else
                Skip(item, "surface");
        }
    }

    private void Format(PlatformSpriteManager sprites, PlatformBehaviorAgent agent, BoxCollider box)
    {
        (sprites.baseSprite, sprites.topSprite) = (newBaseSprite, newTopSprite);
        // Decides only for base-only sprites on any platform type and for base-plus-top on
        // rectangles. Other combinations keep their sprite type.
        if (
            (sprites.spriteType, agent.platformType)
            is
                (PlatformSpriteType.BaseOnly, _)
                or
                (PlatformSpriteType.BasePlusTop, PlatformType.Rectangle)
        )
        {
            var platform = agent.Owner;
            // The width must exceed 1: a level platform 4 wide gets a top, one exactly 1 wide does
            // not, nor does any with Rotating.
            bool isFloor =
                platform.Up.AngleTo(Vector2.UnitY) <= SteepestFloor && box.Size.X > 1 && !platform.Has<Rotating>();
            sprites.spriteType = isFloor ? PlatformSpriteType.BasePlusTop : PlatformSpriteType.BaseOnly;
        }
        // Runs even if the type was kept, because the sprites themselves have changed.
        sprites.InitSprites();
    }
}
