/*
 * Maps names to functions that build level objects, and makes placed, sized and turned objects
 * from them. Platforms holds only what sets each kind of platform apart, Others holds whole
 * builders, and All joins both with the tutorial's templates, passing each through Entry, which
 * names and dresses the result. Make looks a name up in All, applies the place, angle and size,
 * and dresses the object again. Nothing is built until a template is called, and each call builds
 * anew.
 */
namespace Quirkvat.Scenes;

/// <summary>Everything that a level can be made of, by name. A template's object comes dressed, at the origin.</summary>
public static class LevelTemplates
{
    private const string Round = "Round";

    // Each comes as a box under this name, and as a capsule with "Round" before it.
    private static readonly Dictionary<string, Action<PlatformBehaviorAgent>> Platforms = new()
    {
        ["Platform"] = _ => { },
        ["Sticky"] = agent => agent.stickyExplicit = true,
        ["Launcher"] = agent => agent.launcherExplicit = true,
        ["Magnet"] = agent => (agent.magneticExplicit, agent.effectArea) = (true, 3),
        ["Breakable"] = agent => agent.breakawayExplicit = true,
        ["Ice"] = agent =>
            agent.Get<BoxCollider>().Material = agent.Get<CapsuleCollider>().Material = PlatformTemplates.Slippery,
        ["Glass"] = agent =>
            agent.Owner.Add(new Disappearing { behaviorType = Disappearing.BehaviorType.Regenerate, delayTime = 0.3f }),
        ["Saw"] = agent => agent.Owner.Add(new Hazard { damageType = DamageType.OneHitKill }),
        ["Stinger"] = agent => agent.Owner.Add(new Hazard { damageType = DamageType.Default }),
        ["Pool"] = agent =>
        {
            // Set here rather than left at the agent's own value; Magnet sets the same field to 3.
            agent.effectArea = 0;
            agent.Owner.Add(new Hazard { damageType = DamageType.OutOfBounds });
        },
        ["Conveyor"] = agent => agent.Owner.Add(new Conveyor { speed = 3, alternatingInterval = 3 }),
        ["Lift"] = agent =>
            agent.Owner.Add(
                new Elevator
                {
                    elevatorType = ElevatorType.PingPong,
                    movementType = ElevatorMovementType.Smoothed,
                    speed = 4,
                    crushSpeed = 12,
                    waitInterval = 0.6f,
                }
            ),
        ["Rotator"] = agent => agent.Owner.Add(new Rotating { speed = 0.6f, flipInterval = 2 }),
        ["Door"] = agent => agent.Owner.Add(new Door()),
    };

    /// <summary>
    /// The builders here may leave the name empty, since Entry gives each object its key as a name.
    /// A key must differ from those of the platforms, their "Round" forms and the tutorial's
    /// templates.
    /// </summary>
    private static readonly Dictionary<string, Template> Others = new()
    {
        ["Start"] = () => Spawner(SpawnerType.PlayerStart, Vector2.One),
        ["Checkpoint"] = () => Spawner(SpawnerType.Checkpoint, new Vector2(1, 4)),
        ["Goal"] = () => new SceneObject("", Area(new Vector2(1.5f)), new Goal()),

        ["Gem"] = () => Pickup(PickupType.Gem),
        ["Atom"] = () => Pickup(PickupType.Skill),
        ["Key"] = () => Pickup(PickupType.Key),
        ["Coin"] = () => Pickup(PickupType.Coin),
        ["Heart"] = () => Pickup(PickupType.Heart),
        ["Lock"] = () => Pickup(PickupType.Lock),
        ["StickyPotion"] = () => Pickup(PickupType.PotionSticky),
        ["MagneticPotion"] = () => Pickup(PickupType.PotionMagnetic),
        ["LauncherPotion"] = () => Pickup(PickupType.PotionLauncher),
        ["BreakawayPotion"] = () => Pickup(PickupType.PotionBreakaway),

        // At the camera's own pace, the zoom would come long after a held position and leave the player out of view.
        ["CameraZone"] = () => new SceneObject("", Area(new Vector2(10)), new CameraZone { zoomSpeedOffset = 2.5f }),
        ["IntroPoint"] = LevelRig.IntroPoint,

        ["Gear"] = Decorations.Gear,
        ["WarningLight"] = Decorations.WarningLight,
        ["ColorLamp"] = Decorations.ColorLamp,
        ["ArrowSign"] = () => Decorations.Of(Decorations.ArrowSign),
        ["Pipe"] = () => Decorations.Of(Decorations.Pipe),
        ["Chain"] = () => Decorations.Of(Decorations.Chain),
        ["Lamp"] = () => Decorations.Of(LabProps.Lamp, reach: 12),
        ["Vat"] = () => Decorations.Of(LabProps.Vat),
        ["Tank"] = () => Decorations.Of(LabProps.Tank),
        ["Coil"] = () => Decorations.Of(LabProps.Coil),
        ["Console"] = () => Decorations.Of(LabProps.Console),
        ["Shelf"] = () => Decorations.Of(LabProps.Bench),
        ["Fan"] = () => Decorations.Of(LabProps.Fan),
        ["Window"] = () => Decorations.Of(LabProps.Window),
    };

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below Platforms and Others,
    /// which would otherwise still be null. ToDictionary throws on a duplicate name, and that would
    /// make the whole class fail on first use. Names are matched with regard to case.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> All { get; } =
        Platforms
            .SelectMany(kind =>
                new[]
                {
                    Entry(kind.Key, () => Platform(PlatformType.Rectangle, kind.Value)),
                    Entry(Round + kind.Key, () => Platform(PlatformType.Capsule, kind.Value)),
                }
            )
            .Concat(Others.Concat(TutorialTemplates.All).Select(other => Entry(other.Key, other.Value)))
            .ToDictionary();

    /// <summary>Makes an object at a place. The size is that of a platform's surface, or of anything else's area.</summary>
    public static SceneObject Make(string name, Vector2 position, Vector2? size = null, float angle = 0)
    {
        // An unknown name throws KeyNotFoundException here.
        var node = All[name]().At(position).Turned(angle);
        // Without a size the template keeps its own. The result of TryResize is ignored, so an
        // IntroPoint, which has no collider, passes through at any size.
        if (size is { } given)
            TryResize(node, given);
        // The template was already dressed at its default size and angle, so it is dressed again
        // now that these may have changed; Dressed removes the former fittings before it adds new
        // ones.
        return node.Dressed();
    }

    /// <summary>False for an object that has neither a surface nor an area.</summary>
    internal static bool TryResize(SceneObject node, Vector2 size)
    {
        // Platforms carry a box and a capsule whichever shape they have, so both are set; a
        // collider that is missing is skipped. The answer depends on the box alone.
        node.TryGet<BoxCollider>()?.Size = size;
        node.TryGet<CapsuleCollider>()?.Size = size;
        return node.Has<BoxCollider>();
    }

    /// <summary>
    /// The name is set before dressing, and both happen inside the lambda, so they are repeated for
    /// each object built and not done once for the table.
    /// </summary>
    private static KeyValuePair<string, Template> Entry(string name, Template build) =>
        new(name, () => build().Named(name).Dressed());

    /// <summary>
    /// Equips in two steps: the kind's own flags and components go on first, so that they are
    /// already in place when PlatformBehaviours.Equip runs. The agent must exist on the bare
    /// platform, as each kind's action works through it.
    /// </summary>
    private static SceneObject Platform(PlatformType shape, Action<PlatformBehaviorAgent> equip)
    {
        var platform = PlatformTemplates.Bare(shape);
        equip(platform.Get<PlatformBehaviorAgent>());
        PlatformBehaviours.Equip(platform);
        return platform;
    }

    /// <summary>
    /// The rise keeps the bottom of the area half a unit below the origin, whatever its height: a
    /// checkpoint 4 high is raised by 1.5 and spans -0.5 to 3.5, while a start 1 high is not raised
    /// at all.
    /// </summary>
    private static SceneObject Spawner(SpawnerType type, Vector2 area) =>
        new("", Area(area, rise: (area.Y - 1) / 2), new PlayerSpawner { spawnerType = type });

    /// <summary>
    /// Points and duration come from PickupKind, so they are tuned there. A duration above zero
    /// makes the effect limited in time; zero makes it instant.
    /// </summary>
    private static SceneObject Pickup(PickupType type)
    {
        var kind = PickupKind.Of(type);
        return new SceneObject(
            "",
            Area(new Vector2(0.9f)),
            new PickupController
            {
                pickupType = type,
                points = kind.Points,
                pickupDuration = kind.Seconds,
                pickupDurationType = kind.Seconds > 0 ? PickupDurationType.Limit : PickupDurationType.Instant,
            }
        );
    }

    /// <summary>
    /// The box serves as a trigger, and is also what TryResize finds when Make is given a size.
    /// </summary>
    private static BoxCollider Area(Vector2 size, float rise = 0) =>
        new()
        {
            Size = size,
            Offset = new Vector2(0, rise),
            IsTrigger = true,
        };
}
