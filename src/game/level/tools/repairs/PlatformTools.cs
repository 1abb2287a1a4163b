/*
 * Works in two steps around one shared list: PullPlatforms fills it with the owner's children of
 * the chosen kind, and ApplyFix hands it to the repair chosen by fixAction. The list is not
 * emptied after a repair, so several can follow one pull. Changing objectsToFix has no effect
 * until the next pull.
 */
namespace Quirkvat.PlatformBehavior.utility.fix;

/// <summary>Brings a level's objects up to date in bulk: collects those of one kind, then repairs them all.</summary>
public sealed class PlatformTools : Component
{
    /// <summary>
    /// Must carry the repair components, since ApplyFix looks each of them up here.
    /// </summary>
    public required SceneObject fixScripts;
    public LevelObjectType objectsToFix;
    public FixAction fixAction;
    /// <summary>
    /// Only the reference is read-only; the contents change with each pull, and the repairs receive
    /// this very list.
    /// </summary>
    public readonly List<SceneObject> platformsToFix = [];

    public enum LevelObjectType
    {
        AllPlatforms,
        DefaultPlatforms,
        RotatingPlatforms,
        StickyPlatforms,
        LauncherPlatforms,
        HazardPlatforms,
        DoorPlatforms,
        MagneticPlatforms,
        BreakawayPlatforms,
        DisappearingPlatforms,
        Pickups,
        Spawners,
        AllObjects,
    }

    public enum FixAction
    {
        UpdateSprites,
        EnableCustomColors,
        DisableCustomColors,
        FixAddSpriteHandlers,
        FixAddPlatformEffects,
        FixUpdatePlatformTags,
        FixQuickSpriteFormatting,
        FixPullSpritesInfo,
        FixAddPlatformAnimator,
    }

    /// <summary>Collects from the generator beside this, in a level that is built but not playing.</summary>
    public void PullPlatforms()
    {
        // Without this, a second pull would add the same objects again and mix in those of an
        // earlier kind.
        ClearArray();
        platformsToFix.AddRange(Owner.Children.Where(IsWanted));
        if (platformsToFix.Count == 0)
            Log.Message($"No objects of type {objectsToFix} found.");
    }

    public void ClearArray() => platformsToFix.Clear();

    public void ApplyFix()
    {
        // An empty list means that nothing was pulled or nothing matched, so no repair is looked
        // up.
        if (platformsToFix.Count == 0)
        {
            Log.Message("No objects to fix.  Please pull objects before fixing.");
            return;
        }
        switch (fixAction)
        {
            case FixAction.UpdateSprites:
                fixScripts.Get<FixUpdateSprites>().Fix(platformsToFix);
                break;
            case FixAction.EnableCustomColors:
                // Showing and hiding the tint are one repair; only the flag passed here differs.
                fixScripts.Get<FixDisableCustomColors>().Fix(platformsToFix, true);
                break;
            case FixAction.DisableCustomColors:
                fixScripts.Get<FixDisableCustomColors>().Fix(platformsToFix, false);
                break;
            case FixAction.FixAddSpriteHandlers:
                fixScripts.Get<FixAddSpriteHandlers>().Fix(platformsToFix);
                break;
            case FixAction.FixAddPlatformEffects:
                fixScripts.Get<FixAddPlatformEffects>().Fix(platformsToFix);
                break;
            case FixAction.FixUpdatePlatformTags:
                fixScripts.Get<FixUpdatePlatformTags>().Fix(platformsToFix);
                break;
            case FixAction.FixQuickSpriteFormatting:
                fixScripts.Get<FixQuickSpriteFormatting>().Fix(platformsToFix);
                break;
            case FixAction.FixPullSpritesInfo:
                fixScripts.Get<FixPullSpritesInfo>().Fix(platformsToFix);
                break;
            case FixAction.FixAddPlatformAnimator:
                fixScripts.Get<FixAddPlatformAnimator>().Fix(platformsToFix);
                break;
        }
    }

    /// <summary>
    /// Plain means none of the four components and none of the four agent flags. An object without
    /// an agent also qualifies, as it has no flags to set.
    /// </summary>
    private static bool IsPlain(SceneObject item) =>
        !(item.Has<Rotating>() || item.Has<Hazard>() || item.Has<Door>() || item.Has<Disappearing>())
        && item.TryGet<PlatformBehaviorAgent>()
            is null
                or {
                    // All four must be false: an agent with only stickyExplicit set makes the
                    // platform not plain.
                    stickyExplicit: false,
                    launcherExplicit: false,
                    magneticExplicit: false,
                    breakawayExplicit: false
                };

    private bool IsWanted(SceneObject item)
    {
        // May be null; the flag patterns below then fail to match, so the object is left out and
        // no error is raised.
        var agent = item.TryGet<PlatformBehaviorAgent>();
        // The order of the arms matters. All objects, pickups and spawners are settled before the
        // tag test, as they need not be tagged as platforms; every arm after it can rely on that
        // tag. The last arm serves AllPlatforms. Kinds may overlap: a sticky platform that rotates
        // is found under both.
        return objectsToFix switch
        {
            LevelObjectType.AllObjects => true,
            LevelObjectType.Pickups => item.Has<PickupController>(),
            LevelObjectType.Spawners => item.Tag == Tags.PlayerSpawner,
            _ when item.Tag != Tags.Platform => false,
            LevelObjectType.DefaultPlatforms => IsPlain(item),
            LevelObjectType.RotatingPlatforms => item.Has<Rotating>(),
            LevelObjectType.StickyPlatforms => agent is { stickyExplicit: true },
            LevelObjectType.LauncherPlatforms => agent is { launcherExplicit: true },
            LevelObjectType.HazardPlatforms => item.Has<Hazard>(),
            LevelObjectType.DoorPlatforms => item.Has<Door>(),
            LevelObjectType.MagneticPlatforms => agent is { magneticExplicit: true },
            LevelObjectType.BreakawayPlatforms => agent is { breakawayExplicit: true },
            LevelObjectType.DisappearingPlatforms => item.Has<Disappearing>(),
            _ => true,
        };
    }
}
