/*
 * Keeps a row of steps per achievement in the services file and lays it over the catalogue's
 * definitions. Reveal, Increment and ReportProgress all go through Advance, whose single statement
 * raises and caps the steps, and Load merges the rows back. The mere existence of a row marks an
 * achievement as revealed.
 */
namespace Quirkvat.Services;

/// <summary>The player's steps in each achievement. They only rise, and stop at the total.</summary>
internal sealed class AchievementStore(ServicesFile file, IReadOnlyList<string> ids)
{
    /// <summary>
    /// A list of identifiers shorter than the catalogue is allowed: the remaining slots keep their
    /// defaults.
    /// </summary>
    private readonly Achievement[] _defined =
    [
        .. AchievementCatalogue.All.Select(
            (achievement, slot) => slot < ids.Count ? achievement with { Id = ids[slot] } : achievement
        ),
    ];

    public IReadOnlyList<Achievement> Load()
    {
        var reached = file.Query("SELECT id, steps FROM achievements", row => (row.GetString(0), row.GetInt64(1)))
            .ToDictionary();
        return Array.ConvertAll(
            _defined,
            achievement =>
                reached.TryGetValue(achievement.Id, out var steps)
                    ? achievement with
                    {
                        CurrentSteps = (int)Math.Clamp(steps, 0, achievement.TotalSteps),
                        IsHidden = false,
                    }
                    : achievement
        );
    }

    /// <summary>
    /// Adds nothing, but leaves a row with 0 steps, which is enough for Load to clear IsHidden.
    /// </summary>
    public ServiceError? Reveal(string id) => Advance(id, added: 0, percent: 0);

    public ServiceError? Increment(string id, int steps) => Advance(id, steps, percent: 0);

    public ServiceError? ReportProgress(string id, double percent) => Advance(id, added: 0, percent);

    private ServiceError? Advance(string id, int added, double percent)
    {
        if (Array.Find(_defined, achievement => achievement.Id == id) is not { TotalSteps: var total })
            return new(ErrorCode.InvalidArgument, $"There is no achievement {id}.");
        // The pattern also turns away NaN, which a test for percent < 0 would let through.
        if (added < 0 || percent is not >= 0)
            return new(ErrorCode.InvalidArgument, "Progress cannot be negative.");

        // Rounds down: 50 percent of 37 steps is 18. Anything above 100 counts as 100.
        var atLeast = (int)(total * Math.Min(percent, 100) / 100);
        // With 8 of 10 steps saved, adding 5 gives min(10, max(13, 0)) = 10, while reporting 50
        // percent gives max(8, 5) = 8, so a lower report takes nothing away.
        file.Execute(
            "INSERT INTO achievements VALUES (?1, min(?2, max(?3, ?4))) ON CONFLICT DO UPDATE SET steps = min(?2, max(steps + ?3, ?4))",
            id,
            total,
            added,
            atLeast
        );
        return null;
    }
}
