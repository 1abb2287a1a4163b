/*
 * Writes a colour mapping's settings onto the components of one scene object, with a method for
 * each kind of behaviour. The methods share no state: each takes the object and the mapping,
 * obtains its component through Ensure or Get, and assigns the values. AddCommonProperties sets
 * the collider sizes, and AddPlatformBehaviorAgentProperties reads the box size back, so the
 * common step has to come first for the agent to see the new size.
 */
namespace Quirkvat.Generator;

// From a mapping's records to the components of a new object.
public partial class GenerateMyLevel
{
    /// <summary>
    /// Needs both a box and a capsule collider on the object, since both are sized whatever the
    /// platform type.
    /// </summary>
    private static void AddCommonProperties(SceneObject item, ColorToPrefab mapping)
    {
        var (width, height) = ((float)mapping.common.width, (float)mapping.common.height);
        // A capsule ignores both the angle and the height of its mapping.
        bool isRound = mapping.platformType == PlatformType.Capsule;
        // An angle of zero or less leaves the rotation the object already has.
        if (!isRound && mapping.common.angle > 0)
            item.Rotation = (float)mapping.common.angle;
        // A capsule uses its width for both axes, so width 2 gives 2 by 2. Any other type keeps
        // its own height, but a height of zero or less becomes 1: width 3 and height 0 give 3 by
        // 1.
        var size = isRound ? new Vector2(width) : new Vector2(width, height > 0 ? height : 1);
        // Both colliders get the same size, so code that reads only the box, as the agent step
        // does, is also right for a capsule.
        item.Get<BoxCollider>().Size = item.Get<CapsuleCollider>().Size = size;
    }

    private static void AddLauncherProperties(SceneObject item, ColorToPrefab mapping) =>
        Ensure<Launcher>(item).power = mapping.launch.power;

    private static void AddStickyProperties(SceneObject item, ColorToPrefab mapping)
    {
        var sticky = Ensure<Sticky>(item);
        sticky.worldGravityEffect = mapping.sticky.worldGravityEffect;
        sticky.stickyGravityMultiplier = mapping.sticky.stickyGravityMultiplier;
    }

    private static void AddMagneticProperties(SceneObject item, ColorToPrefab mapping)
    {
        var magnetic = Ensure<Magnetic>(item);
        magnetic.activated = mapping.magnetic.activated;
        magnetic.magneticForce = mapping.magnetic.magneticForce;
    }

    private static void AddBreakawayProperties(SceneObject item, ColorToPrefab mapping)
    {
        var breakaway = Ensure<Breakaway>(item);
        breakaway.platformStrength = mapping.breakaway.platformStrength;
        breakaway.minimumDamageThreshold = mapping.breakaway.minimumDamageThreshold;
        breakaway.damageLevelOne = mapping.breakaway.damageLevelOne;
        breakaway.damageLevelTwo = mapping.breakaway.damageLevelTwo;
        breakaway.spriteDamageOne = mapping.breakaway.spriteDamageOne;
        breakaway.spriteDamageTwo = mapping.breakaway.spriteDamageTwo;
    }

    private static void AddPlatformBehaviorAgentProperties(SceneObject item, ColorToPrefab mapping)
    {
        var agent = Ensure<PlatformBehaviorAgent>(item);
        // These four flags are what PlatformTools later filters by when it collects sticky,
        // magnetic, launcher, breakaway or default platforms.
        agent.stickyExplicit = mapping.isSticky;
        agent.magneticExplicit = mapping.isMagnetic;
        agent.launcherExplicit = mapping.isLauncher;
        agent.breakawayExplicit = mapping.isBreakaway;
        agent.interruptSticky = mapping.interruptSticky;
        agent.platformType = mapping.platformType;
        agent.effectArea = mapping.effectArea;
        // Taken from the collider and not from the mapping, so that the corrections of
        // AddCommonProperties are included: a mapped height of 0 arrives here as 1.
        agent.platformSize = item.Get<BoxCollider>().Size;
        agent.customColor = mapping.color;
    }

    private static void AddRotateProperties(SceneObject item, ColorToPrefab mapping)
    {
        // A kinematic body is moved by code and not by forces, so the platform can turn without
        // gravity or collisions pushing it away.
        Ensure<Body>(item).Kind = BodyKind.Kinematic;
        var rotating = Ensure<Rotating>(item);
        rotating.rotationType = mapping.rotate.rotationType;
        rotating.speed = mapping.rotate.speed;
        rotating.reverse = mapping.rotate.reverse;
        rotating.flipInterval = mapping.rotate.flipInterval;
        rotating.flipDegrees = mapping.rotate.flipDegrees;
        rotating.pivotOffset = mapping.rotate.pivotOffset;
        rotating.freezeOrientation = mapping.rotate.freezeOrientation;
    }

    private static void AddPickupProperties(SceneObject item, ColorToPrefab mapping)
    {
        var controller = Ensure<PickupController>(item);
        controller.pickupType = mapping.pickup.pickupType;
        controller.pickupDurationType = mapping.pickup.pickupDurationType;
        controller.pickupDuration = mapping.pickup.pickupDuration;
        controller.points = mapping.pickup.points;
    }

    private static void AddDisappearingProperties(SceneObject item, ColorToPrefab mapping)
    {
        var disappearing = Ensure<Disappearing>(item);
        disappearing.behaviorType = mapping.disappearing.behaviorType;
        disappearing.interactionMode = mapping.disappearing.interactionMode;
        disappearing.invertFade = mapping.disappearing.invertFade;
        disappearing.delayTime = mapping.disappearing.delayTime;
        disappearing.fadeTime = mapping.disappearing.fadeTime;
        disappearing.disableThreshold = mapping.disappearing.disableThreshold;
        disappearing.interval = mapping.disappearing.interval;
        // The colliders come from the object itself, as a mapping is shared by colour and cannot
        // know them.
        disappearing.boxCol = item.Get<BoxCollider>();
        disappearing.capsuleCol = item.Get<CapsuleCollider>();
    }

    private static void AddHazardProperties(SceneObject item, ColorToPrefab mapping)
    {
        var hazard = Ensure<Hazard>(item);
        hazard.damageType = mapping.hazard.damageType;
        hazard.damageAmount = mapping.hazard.damageAmount;
    }

    private static void AddPlayerSpawnerProperties(SceneObject item, ColorToPrefab mapping)
    {
        var playerSpawner = Ensure<PlayerSpawner>(item);
        playerSpawner.spawnerType = mapping.playerSpawner.spawnerType;
        // The mapping's template may be null, and is passed on as it is.
        playerSpawner.playerPrefab = mapping.playerSpawner.playerPrefab;
        playerSpawner.disableOnBlur = mapping.playerSpawner.disableOnBlur;
    }

    private static void AddDoorProperties(SceneObject item, ColorToPrefab mapping)
    {
        var door = Ensure<Door>(item);
        // A mapping that leaves its door record untouched asks for one pickup of type Key.
        door.keyType = mapping.door.keyType;
        door.keysNeeded = mapping.door.keysNeeded;
    }
}
