/*
 * Describes what one bitmap colour turns into: flags choose the kind and behaviours, and a
 * property record holds the settings for each. The generator finds a mapping by pixel colour, then
 * takes a copy for every placement, so that width and angle can differ between platforms of the
 * same colour. The flags then steer which template is spawned and which properties are added.
 */
namespace Quirkvat.Generator;

/// <summary>A colour mapping: what the cells of one colour in a level's bitmap become.</summary>
public sealed class ColorToPrefab
{
    /// <summary>
    /// Several flags may be set together. For the template, pickup wins over player spawner, then
    /// goal, then slippery; rotation can be added to any of them.
    /// </summary>
    public bool isLauncher;
    public bool isSticky;
    public bool isRotater;
    public bool isSlippery;
    public bool isMagnetic;
    public bool isDisappearing;
    public bool isBreakaway;
    public bool isPickup;
    public bool isHazard;
    public bool isPlayerSpawner;
    public bool isDoor;
    public bool isGoal;
    public bool interruptSticky;
    /// <summary>
    /// When blank, the generated object is called "UnnamedPlatform".
    /// </summary>
    public string platformName = "";
    /// <summary>
    /// Capsule selects the round template, and a slippery platform passes this value on to choose
    /// its own.
    /// </summary>
    public PlatformType platformType;
    public float effectArea;
    public Vector2 triggerOffset;
    /// <summary>
    /// Alpha plays no part in matching, and the generator paints sprites with it set to 1.
    /// </summary>
    public Color color;
    /// <summary>
    /// The generator writes the run's length into the width, and an angle of 90 for a vertical run
    /// of more than one cell.
    /// </summary>
    public CommonProperties common = new();
    public PlayerProperties? player;
    public LauncherProperties launch = new();
    public StickyProperties sticky = new();
    public RotatingProperties rotate = new();
    public SlipperyProperties slippery = new();
    public MagneticProperties magnetic = new();
    public DisappearingProperties disappearing = new();
    public BreakawayProperties breakaway = new();
    public PickupProperties pickup = new();
    public HazardProperties hazard = new();
    public PlayerSpawnerProperties playerSpawner = new();
    public DoorProperties door = new();
    public GoalProperties goal = new();
    /// <summary>
    /// Multiple lets neighbouring cells merge into one platform. Any other value gives one platform
    /// per cell.
    /// </summary>
    public SmartType smartType;

    /// <summary>
    /// Leaves the name blank, the flags off and player null, with each other record as its own
    /// parameterless constructor makes it.
    /// </summary>
    public ColorToPrefab() { }

    /// <summary>A new mapping, as an author begins with it.</summary>
    public ColorToPrefab(Template pickupTemplate, Template playerTemplate, Template breakawayTemplate)
    {
        // Only the name and records are filled in here. The flags stay off, so the settings below
        // are ready but choose no behaviour until a flag is set.
        platformName = "PlatformName";
        common = new(angle: 0, width: 0, height: 0, customColorActive: false, Color.Black);
        launch = new(power: 5);
        sticky = new(worldGravityEffect: 0, stickyGravityMultiplier: 1);
        // Starts as a flip of 180 degrees with an interval of 2, not a continuous turn.
        rotate = new(
            RotationType.Flip,
            speed: 2,
            reverse: false,
            flipInterval: 2,
            flipDegrees: 180,
            pivotOffset: Vector2.Zero,
            freezeOrientation: false
        );
        magnetic = new(activated: true, magneticForce: 2);
        disappearing = new(
            Disappearing.BehaviorType.OneShot,
            Disappearing.InteractionMode.Contact,
            invertFade: false,
            delayTime: 0,
            fadeTime: 0.25f,
            disableThreshold: 0.5f,
            interval: 2,
            smoothness: 0.02f
        );
        breakaway = new(
            platformStrength: 100,
            minimumDamageThreshold: 0.01f,
            damageLevelOne: 0.6f,
            damageLevelTwo: 0.25f,
            breakawayTemplate
        );
        pickup = new(pickupTemplate, PickupType.Coin, PickupDurationType.Instant, pickupDuration: 0, points: 1);
        hazard = new(DamageType.Default, damageAmount: 1);
        playerSpawner = new(playerTemplate, SpawnerType.PlayerStart, disableOnBlur: true);
        door = new(PickupType.Key, keysNeeded: 1);
    }

    /// <summary>A copy that shares no record with the original.</summary>
    public static ColorToPrefab Copy(ColorToPrefab original)
    {
        // The clone brings over flags, name and colour, but would share the property records, so
        // each is replaced below; a new record field needs its own line there. The copy also drops
        // player and becomes Multiple whatever the source was, so the passes must read smartType
        // from the source mapping.
        var copy = (ColorToPrefab)original.MemberwiseClone();
        (copy.player, copy.smartType) = (null, SmartType.Multiple);
        // Without its own record, a run of 3 cells and a later run of 5 would both end up with
        // width 5.
        copy.common = CommonProperties.Copy(original.common);
        copy.launch = LauncherProperties.Copy(original.launch);
        copy.sticky = StickyProperties.Copy(original.sticky);
        copy.rotate = RotatingProperties.Copy(original.rotate);
        copy.slippery = SlipperyProperties.Copy(original.slippery);
        copy.magnetic = MagneticProperties.Copy(original.magnetic);
        copy.disappearing = DisappearingProperties.Copy(original.disappearing);
        copy.breakaway = BreakawayProperties.Copy(original.breakaway);
        copy.pickup = PickupProperties.Copy(original.pickup);
        copy.hazard = HazardProperties.Copy(original.hazard);
        copy.playerSpawner = PlayerSpawnerProperties.Copy(original.playerSpawner);
        copy.door = DoorProperties.Copy(original.door);
        copy.goal = GoalProperties.Copy(original.goal);
        return copy;
    }

    /// <summary>The pixel has this mapping's red, green and blue.</summary>
    public bool Matches(Color pixel) => (pixel.R, pixel.G, pixel.B) == (color.R, color.G, color.B);
}
