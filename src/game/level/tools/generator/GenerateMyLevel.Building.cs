/*
 * Rebuilds the level's objects from its bitmap. GenerateLevel clears the parent, then the
 * horizontal pass fills the list of placements and leaves single cells for the vertical pass,
 * which adds the rest. Each placement is then spawned from the template its flags select, given
 * its properties and announced as edited. The passes must run in that order, since the first
 * clears the list and creates the second one's input.
 */
namespace Quirkvat.Generator;

// From placements to objects. This is for the level tool: it works on a level that is built but not playing.
public partial class GenerateMyLevel
{
    public Template platformDefault = null!;
    public Template roundPlatform = null!;

    // These bring what a plain platform lacks: a surface of ice, a portal, a sprite and its flight.
    public Func<PlatformType, Template> slippery = null!;
    public Template goal = null!;
    public Func<PickupType, Template> pickup = null!;
    public Func<SpawnerType, Template> spawner = null!;

    /// <summary>
    /// Every generation destroys all of its children, so objects placed under it by hand are lost.
    /// </summary>
    public SceneObject platformParent = null!;

    private int _platformIndex;

    /// <summary>Replaces the children of <see cref="platformParent"/> by what the bitmap shows.</summary>
    public void GenerateLevel()
    {
        DestroyAllPrefabs();
        GenerateAllPlatforms(map ?? throw new InvalidOperationException("The level has no bitmap."));
    }

    /// <summary>
    /// Reuses a component that the template already brings, so no second one is added.
    /// </summary>
    private static T Ensure<T>(SceneObject item)
        where T : Component, new() => item.TryGet<T>() ?? item.Add(new T());

    private void DestroyAllPrefabs()
    {
        // Loops over a copy of the list, because destroying a child may change the list itself.
        foreach (var child in platformParent.Children.ToList())
            child.Destroy();
        // Restarts the numbering, so the names of a new generation begin at 0 again.
        _platformIndex = 0;
    }

    private void GenerateAllPlatforms(PixelMap cells)
    {
        GenerateListOfHorizontalPrefabs(cells);
        // The map is not null here, because the horizontal pass has just created it.
        GenerateListOfVerticalPrefabs(vertical!);
        GeneratePrefabs();
    }

    private void GeneratePrefabs() => _prefabs.ForEach(GeneratePrefab);

    private void GeneratePrefab(ObjectPosition placement)
    {
        var mapping = placement.prefab;
        // One counter serves all names, so "Ice" followed by "Wall" gives "Ice (0)" and "Wall
        // (1)".
        string name = string.IsNullOrWhiteSpace(mapping.platformName) ? "UnnamedPlatform" : mapping.platformName;
        var item = TemplateFor(mapping)
            .Spawn(platformParent)
            .At(placement.x, placement.y)
            .Named($"{name} ({_platformIndex++})");

        // Tests the flags in the same order as TemplateFor, so a mapping with two of them gets
        // properties that fit its template. A goal gets none here.
        if (mapping.isPickup)
            AddPickupProperties(item, mapping);
        else if (mapping.isPlayerSpawner)
            AddPlayerSpawnerProperties(item, mapping);
        else if (!mapping.isGoal)
            MakePlatform(item, mapping);
        // Outside the chain above, so pickups, spawners and goals can rotate too.
        if (mapping.isRotater)
            AddRotateProperties(item, mapping);
        item.Edited();
    }

    /// <summary>
    /// The first match wins: a slippery capsule takes the slippery template, not the round one.
    /// </summary>
    private Template TemplateFor(ColorToPrefab mapping) =>
        mapping switch
        {
            { isPickup: true } => pickup(mapping.pickup.pickupType),
            { isPlayerSpawner: true } => spawner(mapping.playerSpawner.spawnerType),
            { isGoal: true } => goal,
            { isSlippery: true } => slippery(mapping.platformType),
            { platformType: PlatformType.Capsule } => roundPlatform,
            _ => platformDefault,
        };

    private void MakePlatform(SceneObject platform, ColorToPrefab mapping)
    {
        (platform.Tag, platform.Layer) = (Tags.Platform, Tags.PlatformLayer);
        // These calls are made for every platform, whatever its flags; the later ones depend on a
        // flag.
        AddCommonProperties(platform, mapping);
        AddLauncherProperties(platform, mapping);
        AddStickyProperties(platform, mapping);
        AddMagneticProperties(platform, mapping);
        AddBreakawayProperties(platform, mapping);
        AddPlatformBehaviorAgentProperties(platform, mapping);
        if (mapping.isDisappearing)
            AddDisappearingProperties(platform, mapping);
        if (mapping.isHazard)
            AddHazardProperties(platform, mapping);
        if (mapping.isDoor)
            AddDoorProperties(platform, mapping);

        // The template must have a sprites child, or this fails. The colour is set before
        // InitSprites, and made opaque whatever alpha the mapping has.
        var sprites = platform.Child(Tags.SpritesChild)!.Get<PlatformSpriteManager>();
        sprites.customColor = mapping.color.WithAlpha(1);
        sprites.InitSprites();
    }
}
