/*
 * Assembles the object tree of a platform: colliders, agent, the behaviours that can be switched
 * on later, the trigger area, the sprites and the effects. Bare builds it undressed, and Box and
 * Round dress it at once. Sprites puts the sprite manager, the PlatformLook and the wobble
 * animator on one object, because dressing finds the look through the manager and the wobble
 * scales the object that owns the look.
 */
namespace Quirkvat.Scenes;

/// <summary>The plain platform in its two shapes, from which every other is made.</summary>
public static class PlatformTemplates
{
    private const float LaunchPower = 10;
    /// <summary>
    /// Must be above zero: PlatformLook and PlatformAura show a magnet only if its force is,
    /// however it was enabled. The launcher's coat needs power in the same way.
    /// </summary>
    private const float MagnetForce = 35;

    private static readonly PhysicsMaterial Grippy = new(Friction: 1);

    /// <summary>
    /// Below the friction of 0.1 under which PlatformDressing makes a platform of ice.
    /// </summary>
    public static PhysicsMaterial Slippery { get; } = new(Friction: 0.002f);

    public static SceneObject Box() => Bare(PlatformType.Rectangle).Dressed();

    public static SceneObject Round() => Bare(PlatformType.Capsule).Dressed();

    /// <summary>One unit long and thick, and not yet dressed.</summary>
    internal static SceneObject Bare(PlatformType shape) =>
        new SceneObject(
            "Platform",
            new BoxCollider { Material = Grippy },
            new CapsuleCollider { Material = Grippy },
            new PlatformBehaviorAgent { platformType = shape },
            new PlatformTriggerHandler(),
            new Sticky { Enabled = false },
            new Magnetic { Enabled = false, magneticForce = MagnetForce },
            new Launcher { Enabled = false, power = LaunchPower },
            new Breakaway { Enabled = false },
            new SceneObject("EffectArea", new BoxCollider(), new CapsuleCollider(), new ChildTriggerAgent()).Tagged(
                Tags.PlatformChild
            ),
            Sprites(),
            Effects()
        )
        {
            Layer = Tags.PlatformLayer,
            Tag = Tags.Platform,
        };

    public static SceneObject Effects() =>
        new SceneObject("effects", new PlatformEffectsManager(), Bolt()).Tagged(Tags.PlatformEffects);

    /// <summary>
    /// The object must already carry a PlatformLook, as the one from Sprites does.
    /// </summary>
    public static Animator AnimatorFor(SceneObject sprites) => Wobbles(sprites.Get<PlatformLook>());

    public static SceneObject Sprites()
    {
        // The manager's layers are also added as children below. They must be the same objects, or
        // the manager would set sprites that are not in the scene.
        var manager = new PlatformSpriteManager
        {
            Base = Layer("Base", 0),
            capsule = Layer("Capsule", 0),
            top = Layer("Top", PlatformLook.CoatOrder),
            overlay = Layer("Overlay", PlatformLook.CoatOrder),
            overlayMargin = 0,
            showCustomColor = false,
        };
        var look = new PlatformLook();
        return new SceneObject(
            Tags.SpritesChild,
            manager,
            look,
            Wobbles(look),
            manager.Base,
            manager.capsule,
            manager.top,
            manager.overlay
        );
    }

    /// <summary>
    /// Tiled, because the dressing sets each layer's size to the surface instead of scaling it.
    /// </summary>
    private static SceneObject Layer(string name, int order) =>
        new(name, new SpriteRenderer { DrawMode = DrawMode.Tiled, Order = order });

    /// <summary>
    /// Each wobble falls back to Still, which has no clip.
    /// </summary>
    private static Animator Wobbles(PlatformLook look) =>
        new Animator()
            .State("Still")
            .State("Vertical", Wobble(look, new Vector2(0.6f, -1)), then: "Still")
            .State("Horizontal", Wobble(look, new Vector2(-1, 0.6f)), then: "Still")
            .State("AllRound", Wobble(look, new Vector2(-0.8f)), then: "Still")
            .On(AnimatorParameters.LaunchVertical, "Vertical")
            .On(AnimatorParameters.LaunchHorizontal, "Horizontal")
            .On(AnimatorParameters.LaunchCapsule, "AllRound");

    /// <summary>
    /// The swings die down from 0.36 and must end at 0, which brings the scale back to 1, as
    /// nothing in Still does so. For Vertical, the first depth gives (0.216, -0.36): a platform of
    /// 4 by 1 starts 5% longer and 36% thinner, then springs the other way.
    /// </summary>
    private static Clip Wobble(PlatformLook look, Vector2 shape) =>
        new Clip().Value(
            depth => look.Swell(shape * depth),
            (0, 0.36f),
            (0.1f, -0.28f, Ease.Sine),
            (0.2f, 0.14f, Ease.Sine),
            (0.29f, -0.06f, Ease.Sine),
            (0.36f, 0, Ease.Sine)
        );

    private static SceneObject Bolt()
    {
        var pale = Blend.Lerp(Hues.Magnet, Color.White, 0.45f);
        // Starts hidden. Its order puts it in front of the aura and the mounting, which share its
        // sorting layer.
        return new SceneObject(
            "LightningBolt",
            new LineRenderer
            {
                StartColor = pale,
                EndColor = pale.WithAlpha(0.55f),
                StartWidth = 0.06f,
                EndWidth = 0.025f,
                Glow = Hues.Magnet.WithAlpha(0.3f),
                SortingLayer = SortingLayer.Scenery,
                Order = 10,
            },
            new LightningBoltScript
            {
                Generations = 5,
                Jaggedness = 0.1f,
                Columns = 3,
                newStartColor = Color.White,
                newEndColor = Color.White,
                newEndWidth = 0.11f,
            }
        ).Tagged(Tags.LightningBolt).Hidden();
    }
}
