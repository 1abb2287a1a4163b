namespace Quirkvat.Persistence;

// Progress is the best of both sides. Lives, settings and the sign-in belong to the device, and stay as they are.
public sealed partial class UserData
{
    /// <summary>Folds the cloud copy into the local record, and returns that.</summary>
    /// <exception cref="FormatException">The copy has no readable creation time. Nothing has been changed.</exception>
    public static UserData Merge(UserData local, UserDataSerialized cloud)
    {
        local.CreateTime = CloudJson.ParseDate(cloud.CreateTime);
        local.Coins = Math.Max(local.Coins, cloud.Coins);
        local.Badges = local.Badges is null ? cloud.Badges : [.. local.Badges.Union(cloud.Badges)];
        local.Plays = Math.Max(local.Plays, cloud.Plays);
        local.TermsAccepted |= cloud.TermsAccepted;
        local.Gift80 |= cloud.Gift80;
        local.UnlockedLevels = InCatalogueOrder([.. local.UnlockedLevels, .. cloud.UnlockedLevels]);
        local.Levels = MergeLevels(local, cloud);
        return local;
    }

    public static LevelData MergeLevel(LevelData local, LevelData cloud)
    {
        var best = local.Clone();
        best.TakeBestOf(cloud);
        return best;
    }

    public static Medal BiggestMedal(Medal first, Medal second) => first > second ? first : second;

    private static List<int> InCatalogueOrder(HashSet<int> levels)
    {
        var catalogue = GlobalSettingsManager.Instance;
        var rows = catalogue.Worlds.SelectMany(world => catalogue.GetWorldLevels(world.world));
        return [.. rows.Select(row => row.level).Where(levels.Contains)];
    }

    private static bool IsPossible(LevelData result) =>
        result is { score: >= 0, time: > 0, gems: >= 0, skill: >= 0, stars: >= 0 and <= 3 }
        && Enum.IsDefined(result.timeMedal);

    private static List<LevelData> MergeLevels(UserData local, UserDataSerialized cloud)
    {
        // A result that no run can give, from a damaged or edited copy, would stand for ever as a best that cannot be
        // beaten, or count stars that no level has. The device's own result stays.
        var taken = cloud.Levels.FindAll(result =>
        {
            bool possible = IsPossible(result);
            if (!possible)
                Log.Warning($"Dropping Impossible Result of Level: {result.level}");
            return possible;
        });
        var ids = local.Levels.Concat(taken).Select(result => result.level).Distinct().ToList();
        // A result for a level that this game does not have would be carried from device to device, and count its
        // stars in no world.
        ids.RemoveAll(id =>
        {
            bool unknown = GlobalSettingsManager.Instance.GetLevelInfo(id) is null;
            if (unknown)
                Log.Warning($"Dropping Unknown Level: {id}");
            return unknown;
        });
        Log.Message($"Levels to Merge: {string.Join(", ", ids)}");
        return ids.ConvertAll(id =>
        {
            var (step, result) = (local.GetLevel(id), taken.Find(other => other.level == id)) switch
            {
                ({ } ours, { } theirs) => ("Merging Level: ", MergeLevel(ours, theirs)),
                ({ } ours, null) => ("Taking Original Level: ", ours),
                (null, var theirs) => ("Taking Unmerged Level: ", theirs!),
            };
            Log.Message(step + id);
            return result;
        });
    }
}
