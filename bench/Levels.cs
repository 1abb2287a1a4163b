namespace Quirkvat.Bench;

/// <summary>The levels that ship, and the longer of the two ways through each.</summary>
internal static class Levels
{
    public static IEnumerable<string> Names =>
        GlobalSettingsManager.Instance.Levels.Select(level => level.sceneName).Where(name => Folder(name).Exists);

    public static LevelFolder Folder(string name) => new(LevelFolder.Shipped, name);

    public static Playthrough MasterRun(string name) => new(Route.Load(Folder(name).PathOf("master.route")));

    /// <summary>The level's clock runs: no preview, tutorial step or result is up.</summary>
    public static bool IsInPlay(this Playthrough run) => run is { Seconds: >= 0, IsOver: false } && Time.Scale > 0;

    /// <summary>A run that went astray would measure a player standing still.</summary>
    public static void MustHaveWon(this Playthrough run, string name)
    {
        if (!run.Report.Won)
            throw new InvalidOperationException($"The route does not win {name}: {run.Report.Ending}");
    }
}
