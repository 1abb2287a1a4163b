/*
 * Decides in each physics step whether the player is caught in this platform's field, then pulls a
 * square, sets the level's magneticActive and updates the bolt. The rest hangs on playerFound: its
 * setter keeps the level's count, LosePlayer clears it together with the bolt, and the contact
 * handlers read it before they make the player cling.
 */
namespace Quirkvat.PlatformBehavior.behaviors;

/// <summary>Pulls the square from anywhere in its effect area. The ball only draws a harmless bolt.</summary>
public sealed class Magnetic : PlatformComponent
{
    public bool activated = true;
    public float magneticForce = 40;

    private PlatformEffectsManager? _effectsManager;
    private LevelManager? _countedBy;

    /// <summary>The player is in the field.</summary>
    public bool playerFound
    {
        get;
        private set
        {
            // Only a change reaches the level, so each +1 is followed by one -1 although the
            // physics step sets this to true again and again.
            if (field == value)
                return;
            field = value;
            _countedBy?.CountMagnetWithPlayer(value ? 1 : -1);
        }
    }

    private SceneObject? PlayerInField =>
        Agent.NearbyPlayer is { } player && Enabled && activated && Agent.IsSolid && !Agent.PlayerIsRespawning()
            ? player
            : null;

    /// <summary>Tells the level, from now on, when the player comes into the field or leaves it.</summary>
    public void ReportTo(LevelManager level)
    {
        _countedBy = level;
        // A player already in the field is counted at once, or the later -1 would have no +1
        // before it.
        if (playerFound)
            level.CountMagnetWithPlayer(1);
    }

    public void ApplyAttract(SceneObject target) => Agent.Attract(target, magneticForce);

    public Vector2 GetLightningStart(SceneObject target) =>
        Agent.IsCapsule
            ? Attraction.GetCapsuleTarget(Owner, target, Agent.GetGravRangeLength())
            : Attraction.GetRectangleTarget(Owner, target);

    protected override void OnStart() =>
        _effectsManager = Owner.LastChildTagged(Tags.PlatformEffects)?.TryGet<PlatformEffectsManager>();

    protected override void OnPhysicsStep()
    {
        if (PlayerInField is not { } player || !IsNearestOfItsCurve(player))
        {
            LosePlayer();
            return;
        }

        bool pulling = player.Get<PlayerController>().playerShape == PlayerShape.Square;
        playerFound = true;
        Level.magneticActive = pulling;
        if (pulling)
            ApplyAttract(player);
        _effectsManager?.UpdateLightning(GetLightningStart(player), player.Position, pulling, true);
    }

    protected override void OnContactEnter(in Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(in Contact contact)
    {
        if (playerFound && Level.magneticActive && contact.Other.Owner.IsPlayer())
            contact.Other.Get<PlayerPlatformAgent>().ClingTo(Owner);
    }

    protected override void OnDisable() => LosePlayer();

    // The fields of a curve's pieces overlap, and would add up to many times its force.
    private bool IsNearestOfItsCurve(SceneObject player)
    {
        // Starts from itself, so an empty curve gives true. Pieces whose own field lacks the
        // player are skipped, and the strict comparison lets the earlier piece win a tie: at
        // distances 3, 2 and 2 only the second one pulls.
        var (nearest, least) = (this, float.PositiveInfinity);
        foreach (var piece in Agent.Curve)
        {
            if (piece.magneticScript is not { PlayerInField: not null } magnet)
                continue;
            float distance = Vector2.Distance(magnet.GetLightningStart(player), player.Position);
            if (distance < least)
                (nearest, least) = (magnet, distance);
        }
        return nearest == this;
    }

    private void LosePlayer()
    {
        // Reads the flag before it is reset below, so the bolt is cleared once, on the step that
        // loses the player.
        if (playerFound)
            _effectsManager?.UpdateLightning(Vector2.Zero, Vector2.Zero, false, false);
        playerFound = false;
    }
}
