/*
 * Counts what the player has done and feeds each count to its achievements. IncrementAchievements
 * and the two death reports run as callbacks of LoadAchievements, because Climb and Report read
 * the _records that it has just refreshed. Mastered levels, gold medals and stars each climb a
 * ladder of slots, and passing its last rung opens the matching achievement of the first world.
 * Plays climb a ladder with nothing behind it.
 */
namespace Quirkvat.Managers;

// Which count feeds which achievement. A rung of a ladder begins to count once the one below it is passed.
public sealed partial class GooglePlayGamesAchievementsManager
{
    private const int FirstWorld = 1;

    /// <summary>
    /// Each number is a position in AchievementCatalogue.All and also the index into _records.
    /// Reordering the catalogue without these numbers would send counts to the wrong achievements.
    /// </summary>
    private readonly Slot _welcome = new(0);
    private readonly Slot _mastered2Levels = new(1);
    private readonly Slot _mastered10Levels = new(2);
    private readonly Slot _masteredWorld1 = new(3);
    private readonly Slot _beatEpicChallengeWorld1 = new(4);
    private readonly Slot _1GoldMedal = new(5);
    private readonly Slot _5GoldMedals = new(6);
    private readonly Slot _10GoldMedals = new(7);
    private readonly Slot _20GoldMedals = new(8);
    private readonly Slot _goldWorld1 = new(9);
    private readonly Slot _25Stars = new(10);
    private readonly Slot _50Stars = new(11);
    private readonly Slot _100Stars = new(12);
    private readonly Slot _starsWorld1 = new(13);
    private readonly Slot _played25Times = new(14);
    private readonly Slot _played50Times = new(15);
    private readonly Slot _played100Times = new(16);
    private readonly Slot _played500Times = new(17);
    private readonly Slot _played1000Times = new(18);
    private readonly Slot _dieBySawBlade = new(19);
    private readonly Slot _dieByFall = new(20);

    private static bool IsGold(LevelData result) => result.timeMedal == Medal.Gold;

    /// <summary>
    /// The world must hold at least one level, as [^1] throws on an empty list.
    /// </summary>
    private static LevelInfo LastLevel(int world) => GlobalSettingsManager.Instance.GetWorldLevels(world)[^1];

    /// <summary>
    /// A saved result whose level the catalogue does not know yields null here, which equals no
    /// world, so it is left out.
    /// </summary>
    private static List<LevelData> WorldLevels(int world, UserData userData) =>
        [.. userData.Levels.Where(result => GlobalSettingsManager.Instance.GetLevelInfo(result.level)?.world == world)];

    /// <summary>
    /// The last level of the world stands for its challenge. Any saved result for it is enough,
    /// whatever its time or stars.
    /// </summary>
    private static bool BeatEpicChallenge(int world, UserData userData) =>
        userData.GetLevel(LastLevel(world).level) is not null;

    private static int MasteredWorld(int world, UserData userData) =>
        WorldLevels(world, userData).Count(result => result.mastered);

    private static int GoldWorld(int world, UserData userData) => WorldLevels(world, userData).Count(IsGold);

    /// <summary>
    /// Values outside 1 to 3 add nothing: results of 3, 2, 0 and 7 stars sum to 5.
    /// </summary>
    private static int StarsWorld(int world, UserData userData) =>
        WorldLevels(world, userData).Sum(result => result.stars is >= 1 and <= 3 ? result.stars : 0);

    private void IncrementAchievements()
    {
        var userData = UserManagement.Instance.UserData;
        ReportWelcome();
        IncrementMasteredAchievements(userData.Levels.Count(result => result.mastered), userData);
        IncrementGoldAchievements(userData.Levels.Count(IsGold), userData);
        IncrementStarAchievements(UserManagement.Instance.GetStars(), userData);
        IncrementPlayAchievements(userData.Plays);
        if (BeatEpicChallenge(FirstWorld, userData))
            Report(_beatEpicChallengeWorld1, 1);
    }

    private void ReportWelcome() => Report(_welcome, 1);

    private void ReportDeathBySawBlade() => Report(_dieBySawBlade, 1);

    private void ReportDeathByFall() => Report(_dieByFall, 1);

    private void IncrementMasteredAchievements(int masteredLevels, UserData userData)
    {
        if (Climb(masteredLevels, _mastered2Levels, _mastered10Levels))
            Report(_masteredWorld1, MasteredWorld(FirstWorld, userData));
    }

    private void IncrementGoldAchievements(int goldMedals, UserData userData)
    {
        if (Climb(goldMedals, _1GoldMedal, _5GoldMedals, _10GoldMedals, _20GoldMedals))
            Report(_goldWorld1, GoldWorld(FirstWorld, userData));
    }

    private void IncrementStarAchievements(int stars, UserData userData)
    {
        if (Climb(stars, _25Stars, _50Stars, _100Stars))
            Report(_starsWorld1, StarsWorld(FirstWorld, userData));
    }

    private void IncrementPlayAchievements(int plays) =>
        Climb(plays, _played25Times, _played50Times, _played100Times, _played500Times, _played1000Times);

    /// <summary>Reports the count to every rung that is open, and answers whether the last one is passed.</summary>
    private bool Climb(int count, params ReadOnlySpan<Slot> rungs)
    {
        bool open = true;
        foreach (var rung in rungs)
        {
            if (open)
                Report(rung, count);
            // Judged by this rung alone. With targets of 25, 50 and 100, a count of 30 is reported
            // to the first two, and the third stays shut. A rung the service has completed counts
            // as passed even if the count is lower, so a player whose local record shrank can
            // still climb on.
            open = count >= rung.Target || _records[rung.Index] is { IsCompleted: true };
        }
        return open;
    }
}
