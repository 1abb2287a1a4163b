namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Hurts the player on contact. An out-of-bounds hazard has no surface, and kills throughout its area.</summary>
public sealed class Hazard : PlatformComponent
{
    private const float Knockback = 1.5f;

    public DamageType damageType;
    public int damageAmount = 1;

    protected override void OnStart()
    {
        if (damageType == DamageType.OutOfBounds)
            Agent.DisableAllColliders();
    }

    // Only an out-of-bounds hazard looks for the player; the others hurt by contact alone.
    protected override void OnFrame()
    {
        if (damageType == DamageType.OutOfBounds)
            Agent.NearbyPlayer?.Get<PlayerLifecycleManager>().DamagePlayer(damageAmount, damageType, null);
        else
            Rest(TickCall.Frame);
    }

    protected override void OnContactEnter(in Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(in Contact contact)
    {
        if (contact.Other.Owner.IsPlayer())
            contact.Other.Get<PlayerLifecycleManager>().DamagePlayer(damageAmount, damageType, contact);
        else
            contact.Other.Body?.AddImpulse(-Knockback * contact.Normal);
    }
}
