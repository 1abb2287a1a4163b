/*
 * Builds the world tiles once, in catalogue order, then focuses the first and asks for a rating if
 * one is due.
 */
namespace Quirkvat.UI;

/// <summary>Fills the world select with a tile for each world.</summary>
public sealed class DynamicWorldSelectionGeneration : Strip
{
    public required Template worldPrefab;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var info in GlobalSettingsManager.Instance.Worlds)
        {
            var tile = worldPrefab().Named($"World{info.world}").Having(out NextWorldController world);
            (world.world, world.worldName, world.starsRequired) = (info.world, info.name, info.starsRequired);
            (world.restrictNavigation, world.futureWorld) = (info.restrictNavigation, info.futureWorld);
            // Added last, because the tile starts on being added and draws itself from the fields
            // set above.
            AddTile(tile);
        }
        SetFocusPoint(scrollFocusController.FocusPoints[0]);
        AskForRating();
    }
}
