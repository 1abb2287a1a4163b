namespace Quirkvat;

public enum DamageType
{
    /// <summary>Takes its amount from the player's health.</summary>
    Default,
    OneHitKill,

    /// <summary>Kills without a splatter, even while the player is invulnerable.</summary>
    OutOfBounds,
}
