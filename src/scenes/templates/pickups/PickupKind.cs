namespace Quirkvat.Scenes;

/// <summary>How one kind of pickup looks, and what it is worth unless a level says otherwise.</summary>
/// <param name="Sound">For the kinds that do not sound by themselves.</param>
/// <param name="Seconds">How long a potion lasts.</param>
internal sealed record PickupKind(string Icon, Color Hue, int Points, string? Sound = null, int Seconds = 0)
{
    public static PickupKind Of(PickupType type) =>
        type switch
        {
            PickupType.Gem => new("pickups/gem", Hues.Gem, 100),
            PickupType.Skill => new("pickups/atom", Hues.Atom, 1000),
            PickupType.Key => new("pickups/key", Hues.Gold, 250),
            PickupType.Coin => new("pickups/coin", Hues.Gold, 50, "PurchaseBoxRing"),
            PickupType.Heart => new("pickups/heart", Hues.Hazard, 500, "StarGained"),
            PickupType.Lock => new("pickups/lock", Hues.Gold, 500, "LockOpen"),
            PickupType.PotionSticky => Potion("pickups/potion-sticky", Hues.Sticky),
            PickupType.PotionMagnetic => Potion("pickups/potion-magnetic", Hues.Magnet),
            PickupType.PotionLauncher => Potion("pickups/potion-launcher", Hues.Launcher),
            PickupType.PotionBreakaway => Potion("pickups/potion-breakaway", Hues.Clay),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such pickup."),
        };

    private static PickupKind Potion(string icon, Color hue) => new(icon, hue, 150, "BeakerLevelDrop", Seconds: 10);
}
