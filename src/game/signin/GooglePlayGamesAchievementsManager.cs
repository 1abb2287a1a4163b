namespace Quirkvat.Managers;

/// <summary>
/// Turns the player's record into achievements. It remembers nothing of what it reported: each update loads the
/// service's state and reports the difference, so repeating one is harmless.
/// </summary>
public sealed partial class GooglePlayGamesAchievementsManager
{
    /// <summary>Comfortably more than the 100 per cent that complete an achievement.</summary>
    private const double Complete = 110;

    private static GooglePlayGamesAchievementsManager? _instance;

    /// <summary>By slot, as last loaded.</summary>
    private readonly Achievement?[] _records = new Achievement?[AchievementCatalogue.All.Count];

    static GooglePlayGamesAchievementsManager() => Runtime.Stopped += () => _instance = null;

    private GooglePlayGamesAchievementsManager() { }

    public static GooglePlayGamesAchievementsManager Instance => _instance ??= new();

    private static IGamesService Games => Online.Services.Games;

    public void UpdateAchievements() => LoadAchievements(IncrementAchievements);

    public void DeathBySawBlade() => LoadAchievements(ReportDeathBySawBlade);

    public void DeathByFall() => LoadAchievements(ReportDeathByFall);

    private static void Increment(Achievement achievement, int metric)
    {
        int steps = Math.Min(achievement.TotalSteps, metric) - achievement.CurrentSteps;
        if (steps <= 0)
        {
            Log.Message($"Did not Increment {achievement.Id}");
            return;
        }
        Games.IncrementAchievement(achievement.Id, steps);
        Log.Message($"Incrementing {achievement.Id} by {steps} step");
    }

    private void LoadAchievements(Action callback)
    {
        if (!Games.IsAuthenticated)
            return;
        Games
            .LoadAchievements()
            .Then(load =>
            {
                // Steps are reported as differences, which an older load would count twice.
                if (!load.Succeeded)
                    return;
                foreach (var (slot, id) in GlobalSettingsManager.Instance.achievements.Index())
                    _records[slot] = load.Result.FirstOrDefault(record => record.Id == id) ?? _records[slot];
                callback();
            });
    }

    private void Report(Slot slot, int metric)
    {
        if (_records[slot.Index] is not { IsCompleted: false } achievement)
            return;
        if (achievement.IsHidden)
            Games.RevealAchievement(achievement.Id);
        if (achievement.IsIncremental)
            Increment(achievement, metric);
        if (metric < achievement.TotalSteps)
            return;
        Games.ReportProgress(achievement.Id, Complete);
        Log.Message($"Completing {achievement.Id}");
    }

    /// <summary>A place in the <see cref="AchievementCatalogue"/>, which holds its identifier and its target.</summary>
    private readonly record struct Slot(int Index)
    {
        public int Target => AchievementCatalogue.All[Index].TotalSteps;
    }
}
