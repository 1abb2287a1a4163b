/*
 * Takes one pickup from touch to disappearance. InitPickup finds the level manager and tags the
 * object; the player's first touch then applies the effect and the score, hides the pickup and
 * starts Fly. That routine spawns the icon's flight, waits until its handler reports back through
 * SetAnimationWait, then has the inventory change shown and turns the object off.
 */
namespace Quirkvat.PlatformBehavior;

/// <summary>Something to collect. Once touched, it counts at once and its icon flies to the HUD.</summary>
public sealed class PickupController : Component
{
    private const float FlightLingerSeconds = 2;

    /// <summary>The visible part.</summary>
    public SceneObject? spriteParent;

    /// <summary>A canvas measured in pixels, with a <see cref="PickupAnimationHandler"/>.</summary>
    public Template? pickupAnimation;

    public PickupType pickupType;
    public PickupDurationType pickupDurationType;

    /// <summary>The seconds that a potion lasts.</summary>
    public int pickupDuration;

    public int points;

    private LevelManager _levelManager = null!;
    private bool _collected;
    private bool _waitingForAnimation;

    /// <summary>
    /// Null means that the kind is no potion; both the tag and the effect of a touch depend on
    /// that.
    /// </summary>
    private GlobalBehaviorType? PotionBehavior =>
        pickupType switch
        {
            PickupType.PotionSticky => GlobalBehaviorType.Sticky,
            PickupType.PotionMagnetic => GlobalBehaviorType.Magnetic,
            PickupType.PotionLauncher => GlobalBehaviorType.Launcher,
            PickupType.PotionBreakaway => GlobalBehaviorType.Breakaway,
            _ => null,
        };

    private SoundFx? Sound =>
        pickupType switch
        {
            PickupType.Key => SoundFx.KeyPickup,
            PickupType.Gem => SoundFx.GemPickup,
            PickupType.Skill => SoundFx.SkillPickup,
            _ => null,
        };

    public void InitPickup()
    {
        _levelManager = Stage.Require<LevelManager>();
        // Hearts, coins and locks keep the tag they already have.
        Owner.Tag = pickupType switch
        {
            PickupType.Key => Tags.Key,
            PickupType.Gem => Tags.Gem,
            PickupType.Skill => Tags.Skill,
            _ => PotionBehavior is null ? Owner.Tag : Tags.Potion,
        };
    }

    /// <summary>
    /// The flight's handler passes false when its icon arrives, which lets Fly go on.
    /// </summary>
    public void SetAnimationWait(bool setting) => _waitingForAnimation = setting;

    // On creation, so that every gem is tagged by the time the level counts them.
    protected override void OnCreate() => InitPickup();

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || !other.Owner.IsPlayer())
            return;
        // Set before anything is counted, because the object stays active during the flight and
        // another touch must not count again.
        _collected = true;

        // A potion goes to the player's lifecycle manager and not into the inventory. Keys, gems,
        // skills and coins add one each, while hearts and locks bring only their points here.
        if (PotionBehavior is { } behavior)
            other.Get<PlayerLifecycleManager>().OnPotionPickup(behavior, pickupDuration);
        else if (pickupType is not (PickupType.Heart or PickupType.Lock))
            _levelManager.AddToInventory(pickupType, 1);
        _levelManager.AddToScore(points);

        spriteParent?.Active = false;
        TryGet<BoxCollider>()?.Enabled = false;
        if (Sound is { } sound)
            Hub.Sound?.PlaySoundByEnum(sound);
        Run(Fly());
    }

    private Routine Fly()
    {
        // Without a template or a main camera there is no flight, and the routine goes straight on
        // to the HUD.
        if (pickupAnimation is not null && Camera.Main is { } camera)
        {
            var flight = Stage.Spawn(pickupAnimation());
            var handler = flight.Get<PickupAnimationHandler>();
            // Must be set before the handler's OnStart, which turns these pixels into a fraction
            // of the screen.
            handler.initialPosition = camera.WorldToScreen(Owner.Position);
            handler.caller = this;
            if (points > 0)
                handler.score.Children[0].Get<Label>().Text = $"+{points}";

            // Must be true before the wait begins, or the wait would end at once and the HUD would
            // change before the icon lands.
            _waitingForAnimation = true;
            yield return Wait.While(() => _waitingForAnimation);
            // Counted from the icon's arrival, so the points label can still be read for two
            // seconds.
            flight.DestroyAfter(FlightLingerSeconds);
        }

        // The item was counted at the touch, but its display is asked for only now, to match the
        // icon's landing.
        _levelManager.ShowInventoryChange(pickupType);
        Owner.Active = false;
    }
}
