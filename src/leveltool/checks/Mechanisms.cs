/*
 * Walks a level's object tree and gathers the cards its components call for, from explicit
 * platform flags, sticky, magnetic or launcher pickups, and PlatformBehaviours. The sorted set
 * gives each card once, however many components ask for it.
 */
namespace Quirkvat.LevelTool;

/// <summary>Tells which cards a level's contents call for.</summary>
public static class Mechanisms
{
    public static SortedSet<CardSymbol> In(SceneObject level) => [.. level.AllInTree<Component>().SelectMany(CardsFor)];

    /// <summary>
    /// The tests are independent, so one component can yield several cards: an agent with
    /// stickyExplicit and magneticExplicit both true gives Sticky and Magnetic.
    /// </summary>
    private static IEnumerable<CardSymbol> CardsFor(Component component)
    {
        if (
            component
            is PlatformBehaviorAgent { stickyExplicit: true }
                or PickupController { pickupType: PickupType.PotionSticky }
        )
            yield return CardSymbol.Sticky;
        if (
            component
            is PlatformBehaviorAgent { magneticExplicit: true }
                or PickupController { pickupType: PickupType.PotionMagnetic }
        )
            yield return CardSymbol.Magnetic;
        if (
            component
            is PlatformBehaviorAgent { launcherExplicit: true }
                or PickupController { pickupType: PickupType.PotionLauncher }
        )
            yield return CardSymbol.Launcher;
        if (PlatformBehaviours.CardFor(component) is { } card)
            yield return card;
    }
}
