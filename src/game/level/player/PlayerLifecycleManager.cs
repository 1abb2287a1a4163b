/*
 * Takes damage and decides between a survived hit, which starts a spell of protection, and death,
 * which switches off input and tells the level. Death is final here, since nothing clears its
 * flag. While the player lives, its position is copied to the level each frame.
 */
namespace Quirkvat.Player;

/// <summary>The player's health, and the way by which deaths, potions and the win reach the level.</summary>
public sealed class PlayerLifecycleManager : Component
{
    public int playerHealth;

    /// <summary>The seconds of real time for which a survived hit protects from the next.</summary>
    public float invincibilityTime;

    private LevelManager _levelManager = null!;
    private bool _invulnerable;
    private bool _playerDead;

    public bool IsInvulnerable => _invulnerable;

    public void PlayerOutOfBounds() => DamagePlayer(0, DamageType.OutOfBounds, null);

    public void DamagePlayer(int damageAmount, DamageType damageType, Contact? collision)
    {
        if (_playerDead)
            return;
        // Tested before the protection, so a fall out of bounds kills even an invulnerable player.
        if (damageType == DamageType.OutOfBounds)
        {
            playerHealth = 0;
            KillPlayer(null, DamageType.OutOfBounds);
            Hub.Sound?.PlaySoundByEnum(SoundFx.FallingDeath);
            return;
        }

        if (_invulnerable)
            return;
        if (damageType == DamageType.OneHitKill)
        {
            playerHealth = 0;
        }
        else
        {
            // Held at zero, so 1 health minus 3 damage gives 0 and the death test below catches
            // it.
            playerHealth = Math.Max(playerHealth - damageAmount, 0);
            Log.Message($"Player receives {damageAmount} damage.");
        }

        // A one-hit kill reaches the level as Default too; only a fall keeps its own type. A
        // survived hit starts the protection, even with a damage of 0.
        if (playerHealth == 0)
            KillPlayer(collision, DamageType.Default);
        else
            Run(Invincibility());
    }

    public void KillPlayer(Contact? collision, DamageType damageType)
    {
        // Set before the level is told, so further calls to DamagePlayer return at once.
        _playerDead = true;
        Owner.Tag = Tags.Entities;
        Get<PlayerInputController>().Enabled = false;
        _levelManager.OnPlayerDeath(Owner, damageType, collision);
    }

    public void OnPotionPickup(GlobalBehaviorType type, int duration) => _levelManager.ApplyPickupEvent(type, duration);

    public void WinLevel() => _levelManager.OnPlayerWin();

    /// <summary>
    /// Fails at the start when the stage has no level manager, rather than at the first death.
    /// </summary>
    protected override void OnStart() =>
        _levelManager =
            Stage.Find<LevelManager>() ?? throw new InvalidOperationException("PLM could not locate Level Manager");

    protected override void OnFrame()
    {
        if (!_playerDead)
            _levelManager.playerPosition = Owner.Position;
    }

    private Routine Invincibility()
    {
        _invulnerable = true;
        yield return Wait.RealSeconds(invincibilityTime);
        _invulnerable = false;
    }
}
