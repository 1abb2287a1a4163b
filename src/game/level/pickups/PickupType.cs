/*
 * Lists the kinds of pickup, under fixed numbers that skip 8, and two duration kinds.
 */
namespace Quirkvat;

public enum PickupType
{
    Heart = 0,
    Coin = 1,
    Key = 2,
    Lock = 3,
    PotionSticky = 4,
    PotionMagnetic = 5,
    PotionLauncher = 6,
    PotionBreakaway = 7,
    Gem = 9,
    Skill = 10,
}

public enum PickupDurationType
{
    Instant,
    Limit,
}
