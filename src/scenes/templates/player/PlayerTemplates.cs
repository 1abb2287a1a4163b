/*
 * Assembles the player from its physics, controllers, drawing and animators, and builds the
 * splatter that is shown after its death. Player works in two passes: the first makes the root and
 * catches its components in out variables, the second adds the parts that need references to that
 * root and those components. The private methods each return a new particle system or eye, so no
 * two blobs share one. BlobLook later steers the trail and the dust made here, while the splatter
 * runs on a single clip of its own.
 */
namespace Quirkvat.Scenes;

/// <summary>The blob, and what a saw leaves of it.</summary>
/// <remarks>Every level's routes depend on these masses, forces and frictions; docs/feel.md has what they come to.</remarks>
public static class PlayerTemplates
{
    /// <summary>The blob survives one sting. Saws and pools take no notice of this.</summary>
    internal const int FullHealth = 2;

    /// <summary>
    /// Friction is what sets the two shapes apart in play: the ball grips the ground and so rolls,
    /// while the square, with about a sixth of that, slides.
    /// </summary>
    private static readonly PhysicsMaterial Ball = new(Friction: 1);
    private static readonly PhysicsMaterial Square = new(Friction: 0.16f);
    private static readonly PhysicsMaterial Eyeball = new(Friction: 0.6f, Bounciness: 0.55f);

    /// <summary>
    /// The colliders for both shapes sit on the root, with the box disabled, so the player begins
    /// as a ball. Exactly one of them is enabled here.
    /// </summary>
    public static SceneObject Player()
    {
        // These two start out bare because of a circle of needs: the look requires the eyes, and
        // the animators of both objects require the look. The animators are added further down.
        var body = new SceneObject("Body");
        var eyes = new SceneObject("Eyes");
        // The look keeps references to both particle systems, but they must also be placed in the
        // tree below. The trail sits on the player itself. The dust gets a child object of its
        // own, because BlobLook moves and turns the dust's owner to fit each contact and would
        // otherwise move the player.
        var look = new BlobLook
        {
            Eyes = eyes,
            Trail = Trail(),
            Dust = Dust(),
            SortingLayer = SortingLayer.Actors,
        };
        // Both shapes come to the same width: the circle is 2 * 0.48 = 0.96, and the box is 0.76 +
        // 2 * 0.1 = 0.96. Change one and the other has to follow, or the player would fit through
        // different gaps in each shape.
        var player = new SceneObject(
            "Player",
            new Body { LinearDrag = 0.05f, AngularDrag = 1.5f }.As(out var rigidBody),
            // Both shapes are a hair under one unit, so that they fit through a gap of one cell.
            new CircleCollider { Radius = 0.48f, Material = Ball },
            new BoxCollider
            {
                Size = new Vector2(0.76f),
                EdgeRadius = 0.1f,
                Material = Square,
                Enabled = false,
            },
            new PlayerController
            {
                speed = 5,
                torqueSpeed = 0.07f,
                accelerationThreshold = 6,
            }.As(out var controller),
            new PlayerLifecycleManager { playerHealth = FullHealth, invincibilityTime = 1.5f }.As(out var life),
            new PlayerPlatformAgent().As(out var platformAgent),
            new PlayerEffectsManager(),
            look,
            look.Trail,
            new SceneObject("Dust", look.Dust)
        ).Tagged(Tags.Player);
        // This can only be made once the player exists, since it refers back to it. It also gives
        // body and eyes their animators, so it has to come before the sprite child that takes them
        // in.
        var animationAgent = new PlayerAnimationAgent
        {
            player = player,
            playerBody = body.With(BlobAnimators.Body(look)),
            playerEyes = eyes.With(BlobAnimators.Eyes(look)),
            heavyFallThreshold = 12,
            clankThreshold = 1,
            fallCastLength = 3,
        };
        // The sprite child carries the animator for the whole blob, and body and eyes hang beneath
        // it with theirs, which gives each of the three an object of its own.
        return player.With(
            new PlayerInputController
            {
                playerController = controller,
                platformAgent = platformAgent,
                playerLifeCycleManager = life,
                playerRb = rigidBody,
                animationAgent = animationAgent,
            },
            new SceneObject(Tags.PlayerSpriteChild, animationAgent, BlobAnimators.Whole(look), body, eyes)
        );
    }

    /// <summary>Its up axis points away from whatever killed the player.</summary>
    public static SceneObject Splatter()
    {
        // The eyes stand 0.22 to either side, and each has its own rigid body, so they tumble away
        // separately while the splat stays put.
        var splatter = new SceneObject(
            "Splatter",
            new SceneObject("Splat", new SpriteRenderer("player/splat") { SortingLayer = SortingLayer.Actors })
                .At(0, -0.3f)
                .As(out var splat),
            new SceneObject("Spray", Droplets().As(out var droplets), Bursts.Ring(Hues.Blob, 4).As(out var ring)),
            LooseEye().At(-0.22f, 0.15f),
            LooseEye().At(0.22f, 0.15f)
        );
        // The splat fades out by 0.9 s and the droplets live 1.1 s at most, so only the eyes are
        // left when the whole fades from 1.7 s to 2 s. After that the object is switched off, not
        // destroyed.
        return splatter.With(
            Animator.Playing(
                new Clip()
                    .At(0, droplets.Play)
                    .At(0, ring.Play)
                    .Scale(splat, (0, 0.6f), (0.14f, 1.25f, Ease.OutBack), (0.9f, 1.35f))
                    .Fade(splat, (0.35f, 1), (0.9f, 0))
                    .Fade(splatter, (1.7f, 1), (2, 0))
                    .AtEnd(() => splatter.Active = false)
            )
        );
    }

    /// <summary>
    /// SplatterEyes is handed the body directly. The pupil is a child, so it moves, turns and
    /// scales with the eye, and it sits slightly off centre, which makes the tumbling visible.
    /// </summary>
    private static SceneObject LooseEye() =>
        new SceneObject(
            "Eye",
            new Body { Mass = 0.6f, AngularDrag = 1 }.As(out var body),
            new CircleCollider { Radius = 0.17f, Material = Eyeball },
            new SplatterEyes { rigidBody = body },
            new EyeSplatterSoundController(),
            new SpriteRenderer("player/eye") { SortingLayer = SortingLayer.Actors, Order = 1 },
            new SceneObject(
                "Pupil",
                new SpriteRenderer("player/pupil") { SortingLayer = SortingLayer.Actors, Order = 1 }
            ).At(0.03f, 0)
        ).Scaled(1.25f);

    /// <summary>
    /// Directions are in degrees with 90 along the up axis, so -10 to 190 covers the half circle
    /// away from the killer and dips ten degrees below the surface on each side.
    /// </summary>
    private static ParticleSystem Droplets() =>
        new("player/droplet")
        {
            Burst = 22,
            Trails = true,
            Direction = (-10, 190),
            Speed = (2.5f, 9),
            Gravity = new Vector2(0, -16),
            Size = (0.14f, 0.34f),
            EndScale = 0.5f,
            Spin = (-400, 400),
            Lifetime = (0.5f, 1.1f),
            SortingLayer = SortingLayer.Actors,
        };

    /// <summary>
    /// Has no burst, only a steady rate of one dot per tick, so BlobLook can start and stop it as
    /// the speed passes its threshold. Each dot shrinks from 1.2 to 0.24 within 0.32 s.
    /// </summary>
    private static ParticleSystem Trail() =>
        new("effects/dot")
        {
            Rate = Time.TicksPerSecond,
            Trails = true,
            Color = Hues.Blob.WithAlpha(0.42f),
            Speed = 0,
            Size = 1.2f,
            EndScale = 0.2f,
            Lifetime = 0.32f,
            SortingLayer = SortingLayer.Actors,
            Order = -1,
        };

    /// <summary>
    /// No direction is set here, because BlobLook sets one before each Play. It plays twice per
    /// blow, once to each side along the surface, so a burst of 3 gives 6 puffs.
    /// </summary>
    private static ParticleSystem Dust() =>
        new("effects/puff")
        {
            Burst = 3,
            Trails = true,
            Color = Color.Hex(0xD6E4FF).WithAlpha(0.55f),
            Speed = (3.5f, 8),
            Drag = 5,
            Size = (0.22f, 0.36f),
            EndScale = 1.7f,
            Spin = (-90, 90),
            Lifetime = (0.25f, 0.42f),
            SortingLayer = SortingLayer.Actors,
            Order = -1,
        };
}
