namespace Quirkvat.Managers;

public sealed partial class UserManagement
{
    /// <inheritdoc cref="ScoreLevel(int, double, LevelData?)"/>
    public LevelData? ScoreLevel(LevelManager levelManager, LevelData? levelData) =>
        ScoreLevel(levelManager.GetGemCount(), levelManager.bronzeTimeLimit, levelData);

    /// <summary>Folds a won run into the level's best result, and returns that.</summary>
    public LevelData? ScoreLevel(int gemCount, double bronzeTimeLimit, LevelData? levelData)
    {
        if (levelData is null)
            return null;

        var goals = new LevelGoals(gemCount, bronzeTimeLimit);
        if (UserData.GetLevel(levelData.level) is not { } best)
        {
            levelData.stars = goals.Stars(levelData);
            UserData.Levels.Add(levelData);
            AnalyticsManager.Instance.LevelUp();
            SaveToDisk();
            return levelData;
        }

        // The stars go by the best of each value, so they can be earned in separate runs.
        var candidate = UserData.MergeLevel(best, levelData);
        candidate.stars = goals.Stars(candidate);
        if (best.TakeBestOf(candidate))
        {
            UserData.Levels.Remove(best);
            UserData.Levels.Add(best);
            SaveToDisk();
        }
        return best;
    }

    /// <summary>The id of the furthest level won in a world, or <see cref="NoLevel"/>.</summary>
    public int LastCompletedLevel(int world) => Catalogue.GetWorldLevels(world).FindLast(IsWon)?.level ?? NoLevel;

    /// <summary>The stars of the levels that the catalogue holds.</summary>
    public int GetStars() =>
        UserData
            .Levels.Where(result => result.stars is >= 1 and <= 3 && Catalogue.GetLevelInfo(result.level) is not null)
            .Sum(result => result.stars);

    private bool IsWon(LevelInfo level) => UserData.GetLevel(level.level) is not null;
}
