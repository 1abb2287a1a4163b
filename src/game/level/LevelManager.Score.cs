/*
 * Holds what the player has collected and the score, and works out the end-of-level bonuses on
 * request. The bonus methods only return points; a caller adds them through AddToScore.
 * ObjectiveBonus compares inventory counts with _gemCount, so InitLevelManager must run first, and
 * ChanceBonus needs startingLives.
 */
namespace Quirkvat.Managers;

// What has been collected, and what it is worth.
public sealed partial class LevelManager
{
    public readonly List<InventoryItem> playerInventory = [];

    public bool objectBonusEnabled;
    public int objectiveBonus1 = 2000;
    public int objectiveBonus2 = 6000;
    public int objectiveBonus3 = 20000;
    public int speedBonusSilver = 5000;
    public int speedBonusGold = 7500;
    public int chanceBonus = 5000;
    public int speedBonus = 10000;

    private int _gemCount;
    private int _score;

    private long BronzeMilliseconds => (long)Math.Round(bronzeTimeLimit * 1000);

    /// <summary>The number of gems that the level began with.</summary>
    public int GetGemCount() => _gemCount;

    public int LevelScore() => _score;

    public void AddToScore(int points) => _score += points;

    public InventoryItem? CheckInventory(PickupType type)
    {
        foreach (var item in playerInventory)
        {
            if (item.type == type)
                return item;
        }
        return null;
    }

    public void AddToInventory(PickupType type, int amount)
    {
        if (CheckInventory(type) is { } item)
            item.quantity += amount;
        else
            playerInventory.Add(new InventoryItem(type, amount));
    }

    public void RemoveFromInventory(PickupType type, int amount)
    {
        // An entry drained to zero stays in the list, so CheckInventory still finds it.
        if (CheckInventory(type) is { } item && item.quantity >= amount)
            item.quantity -= amount;
        else
            Log.Message($"Amount {amount} of {type} not available for removal");
    }

    /// <summary>
    /// The cast keeps the fraction that integer division would lose: 2 of 3 lives at 5000 gives
    /// 3333.
    /// </summary>
    public int ChanceBonus() => startingLives == 0 ? 0 : (int)((double)playerLives / startingLives * chanceBonus);

    public int SpeedBonus()
    {
        long limit = BronzeMilliseconds;
        // With the default 120 seconds, finishing in 30 leaves 0.75 of the limit, hence 7500. The
        // first test also keeps a zero limit from being a divisor.
        return timeElapsed >= limit ? 0 : (int)((double)(limit - timeElapsed) / limit * speedBonus);
    }

    public int ObjectiveBonus()
    {
        if (!objectBonusEnabled)
            return 0;

        // A type with no entry yields null, which equals no number, not even zero.
        ReadOnlySpan<bool> objectives =
        [
            CheckInventory(PickupType.Gem)?.quantity == _gemCount,
            CheckInventory(PickupType.Skill)?.quantity == GlobalSettingsManager.Instance.SkillRequirement,
            timeElapsed < BronzeMilliseconds,
        ];
        return objectives.Count(true) switch
        {
            1 => objectiveBonus1,
            2 => objectiveBonus2,
            3 => objectiveBonus3,
            _ => 0,
        };
    }
}
