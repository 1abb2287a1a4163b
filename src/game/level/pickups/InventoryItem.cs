namespace Quirkvat.PlatformBehavior;

/// <summary>How many of one kind of pickup the player holds.</summary>
public sealed class InventoryItem(PickupType type, int quantity)
{
    public PickupType type = type;
    public int quantity = quantity;

    public PickupType Type => type;
}
