/*
 * On the player's touch, looks up the keys in the level's inventory and either opens or plays the
 * refusal. Opening is final, as nothing clears _opened.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Opens for a player who brings enough keys, and takes them.</summary>
public sealed class Door : PlatformComponent
{
    public Animator? effectsAnimator;
    public Animator? lockAnimator;
    public BoxCollider? surfaceCollider;
    public PickupType keyType = PickupType.Key;
    public int keysNeeded = 1;

    private bool _opened;

    protected override void OnContactEnter(in Contact contact)
    {
        if (_opened || !contact.Other.Owner.IsPlayer())
            return;
        // With no entry the quantity is null and the comparison false, so the door stays shut.
        if (Level.CheckInventory(keyType)?.quantity >= keysNeeded)
            Open();
        else
            lockAnimator?.SetTrigger(AnimatorParameters.EntryDenied);
    }

    private void Open()
    {
        // Set first, so later touches take no more keys.
        _opened = true;
        Level.RemoveFromInventory(keyType, keysNeeded);
        Level.ShowInventoryChange(PickupType.Key);
        (surfaceCollider ?? Agent.GetActiveCollider()).IsTrigger = true;
        effectsAnimator?.SetBool(AnimatorParameters.DoorUnlock, true);
        lockAnimator?.SetBool(AnimatorParameters.Opened, true);
    }
}
