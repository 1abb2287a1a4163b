namespace Quirkvat.Managers;

public sealed partial class UserManagement
{
    public const int NoLevel = -1;

    private const int MostLevelsAtFullPrice = 10;
    private const double BulkDiscount = 0.1;

    /// <summary>A level can be played when it is its world's first, follows one that was won, or was unlocked.</summary>
    public bool IsLevelOpen(int level) =>
        Catalogue.GetPrevLevelInfo(level) is not { } previous
        || IsWon(previous)
        || UserData.UnlockedLevels.Contains(level);

    /// <summary>
    /// The id of the level to offer next, or <see cref="NoLevel"/>. Near the end of a world it can be one that is
    /// open already: ask <see cref="IsLevelOpen"/> before selling it.
    /// </summary>
    public int NextLockedLevel(int world)
    {
        var levels = Catalogue.GetWorldLevels(world);
        var unlocked = UserData.UnlockedLevels.FindAll(id => Catalogue.GetLevelInfo(id)?.world == world);
        int lastLevel = levels[^1].level;

        if (!levels.Any(IsWon))
        {
            if (unlocked.Count == 0)
                return levels[1].level;
            return unlocked.Contains(lastLevel) ? NoLevel : AfterLatestUnlock();
        }

        // A win opens the level after it, so the first locked one is two places on.
        int won = levels[..^2].FindLastIndex(IsWon);
        if (won < 0)
            return NoLevel;
        int next = levels[won + 2].level;
        return next != lastLevel && unlocked.Contains(next) ? AfterLatestUnlock() : next;

        int AfterLatestUnlock() => Catalogue.GetNextLevelInfo(unlocked[^1])?.level ?? NoLevel;
    }

    /// <summary>The price of a level and all that follow it.</summary>
    public int UnlockAllWorldLevelsCoins(int world, LevelInfo nextlockedlevel)
    {
        int count = Catalogue.GetWorldLevels(world).Count(row => row.levelDisplay >= nextlockedlevel.levelDisplay);
        int discount = count > MostLevelsAtFullPrice ? (int)(Catalogue.UnlockLevelCoins * BulkDiscount) : 0;
        return count * (Catalogue.UnlockLevelCoins - discount);
    }

    public void UnlockAllWorldLevels(int world) =>
        Unlock(
            [.. Catalogue.GetWorldLevels(world).Skip(1).Select(row => row.level).Except(UserData.UnlockedLevels)],
            UnlockAction.Purchased
        );

    public void UnlockLevel(int level, UnlockAction action) => Unlock([level], action);

    public void UnlockWorld(int world)
    {
        UserData.UnlockedWorlds.Add(world);
        AnalyticsManager.Instance.UnlockWorld(world);
        SaveToDisk();
        SyncUnlockedWorldsToCloud(UserData.UnlockedWorlds);
    }

    private void Unlock(int[] levels, UnlockAction action)
    {
        foreach (int level in levels)
        {
            UserData.UnlockedLevels.Add(level);
            AnalyticsManager.Instance.UnlockLevel(level, action);
        }
        SaveToDisk();
        SyncUnlockedLevelsToCloud(UserData.UnlockedLevels);
    }
}
