/*
 * Turns the request flags raised by scenes into calls on the achievements manager. OnFrame runs
 * HandleAchievementRequests, and Take lowers a flag as it reads it, so one request leads to one
 * call.
 */
namespace Quirkvat;

// Passing the scenes' requests on to the achievements.
public partial class GameSystem
{
    private static void UpdateAchievements() => GooglePlayGamesAchievementsManager.Instance.UpdateAchievements();

    private static void DeathByFallAchievement() => GooglePlayGamesAchievementsManager.Instance.DeathByFall();

    private static void DeathBySawBladeAchievement() => GooglePlayGamesAchievementsManager.Instance.DeathBySawBlade();

    private void HandleAchievementRequests()
    {
        // Leaving before the first Take keeps the flags raised for a later frame.
        if (!Online.Services.Games.IsAuthenticated)
            return;
        if (Take(ref updateAchievements))
            UpdateAchievements();
        if (Take(ref updateAchievementDeathByFall))
            DeathByFallAchievement();
        if (Take(ref updateAchievementDeathBySawBlade))
            DeathBySawBladeAchievement();
    }
}
