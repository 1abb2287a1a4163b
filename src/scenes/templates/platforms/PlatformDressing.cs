/*
 * Derives a platform's look from its components, size and rotation. Dress works out the outline
 * and the material, lays the sprites, fits the PlatformLook and the breakaway's cracks to them,
 * and returns the fittings as a new object, which the caller has to attach. Redraw only lays the
 * sprites again. A null material stands for a hazard made of saws, and several steps depend on
 * that.
 */
using static Quirkvat.Managers.PlatformSpriteManager;

namespace Quirkvat.Scenes;

/// <summary>Gives a platform the look that its behaviours and the size of its surface call for.</summary>
internal static class PlatformDressing
{
    /// <summary>Returns the fittings: what belongs to the platform but does not fade or wobble with it.</summary>
    public static SceneObject Dress(PlatformBehaviorAgent agent)
    {
        var platform = agent.Owner;
        var outline = OutlineOf(agent);
        var material = MaterialOf(agent);
        LayMaterial(agent.spriteManager!, outline, material);
        // With a null material, Fit asks the agent for its Hazard. That holds because only the
        // Hazard row in PlatformBehaviours can yield null.
        agent.spriteManager!.Get<PlatformLook>().Fit(agent, outline, material);

        var breakaway = agent.breakawayScript!;
        // These are the damaged stages; Cracks[0] is what PlatformLook draws on a brittle
        // platform.
        breakaway.spriteDamageOne = Finish.Cracks[1].For(outline);
        breakaway.spriteDamageTwo = Finish.Cracks[2].For(outline);
        breakaway.debrisColor = material == Finish.Clay ? Hues.Clay : Hues.Steel;

        bool turns = PlatformBehaviours.Any(platform, behaviour => behaviour.Turns);
        // Null entries are left out of the picture: saws get no pivot, for instance. The Pool
        // finds its agent through this object's parent, so the fittings must hang directly under
        // the platform.
        return new SceneObject(
            Dressing.Fittings,
            PlatformBehaviours.Any(platform, behaviour => behaviour.Moves)
                ? new Mounting(platform, outline) { SortingLayer = SortingLayer.Scenery, Order = 2 }
                : null,
            new PlatformAura(agent, outline) { SortingLayer = SortingLayer.Scenery, Order = 3 },
            turns && material is not null ? Pivot(outline) : null,
            material == Finish.Acid ? new Pool(outline) { SortingLayer = SortingLayer.Foreground } : null,
            platform.TryGet<Door>() is { } door ? Padlock.Build(door, agent.spriteManager) : null
        );
    }

    /// <summary>Shows the sprites as they are now set, without deriving them anew.</summary>
    public static void Redraw(PlatformBehaviorAgent agent) => Lay(agent.spriteManager!, OutlineOf(agent));

    /// <summary>
    /// A piece of a curve keeps a turn of 0, since a quarter turn would swap its length and
    /// thickness.
    /// </summary>
    private static PlatformOutline OutlineOf(PlatformBehaviorAgent agent) =>
        agent.TryGet<CurvePiece>() is { } piece
            ? new PlatformOutline(agent.SurfaceSize, IsRound: false, Turn: 0, piece.Cutout)
            : PlatformOutline.Of(agent.SurfaceSize, agent.IsCapsule, agent.Owner.Rotation);

    private static Finish? MaterialOf(PlatformBehaviorAgent agent)
    {
        foreach (var (behaviour, component) in PlatformBehaviours.On(agent.Owner))
        {
            // The first row that has a material function decides, even when that returns null: a
            // saw that is also a door stays a saw.
            if (behaviour.Material is { } material)
                return material(component);
        }
        // Slippery, at 0.002, counts as ice and the usual grip of 1 does not. Ice goes before
        // clay, and clay before magnet.
        return agent.GetActiveCollider().Material is { Friction: < 0.1f } ? Finish.Ice
            : agent.breakawayExplicit ? Finish.Clay
            : agent.magneticExplicit ? Finish.Magnet
            : Finish.Steel;
    }

    private static void LayMaterial(PlatformSpriteManager sprites, PlatformOutline outline, Finish? material)
    {
        sprites.baseSprite = material?.Box;
        sprites.capsuleSprite = material?.For(outline with { IsRound = true });
        sprites.spriteType = outline.IsRound
            ? sprites.overlaySprite is null
                ? PlatformSpriteType.Capsule
                : PlatformSpriteType.CapsulePlusOverlay
            : sprites.overlaySprite is null
                ? PlatformSpriteType.BaseOnly
                : PlatformSpriteType.BasePlusOverlay;
        Lay(sprites, outline);
    }

    private static void Lay(PlatformSpriteManager sprites, PlatformOutline outline)
    {
        sprites.InitSprites();
        // The size is in the art's frame, so the layer must be turned with it. A box of 1 by 4 at
        // 90 degrees gets a layer of 4 by 1 turned by -90, which lies level.
        var layer = (outline.IsRound ? sprites.capsule : sprites.Base).Turned(outline.Turn).Get<SpriteRenderer>();
        (layer.Size, layer.Cutout) = (outline.Size, outline.Cutout);
    }

    /// <summary>
    /// Follows the thickness within limits: 1 gives 0.7, 0.5 gives 0.45 and 2 gives 0.9.
    /// </summary>
    private static SpriteRenderer Pivot(PlatformOutline outline) =>
        new("platforms/pivot")
        {
            Size = new Vector2(Math.Clamp(outline.Thickness * 0.7f, 0.45f, 0.9f)),
            Order = PlatformLook.CoatOrder + 1,
        };
}
