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

    private static List<LevelData> MergeLevels(UserData local, UserDataSerialized cloud)
    {
        var ids = local.Levels.Concat(cloud.Levels).Select(result => result.level).Distinct().ToList();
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
            var (step, result) = (local.GetLevel(id), cloud.Levels.Find(other => other.level == id)) switch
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
