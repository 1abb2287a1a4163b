/*
 * Decides when to ask for a rating, from the time since launch and this installation's history in
 * the services file. IsDue changes nothing, so the caller has to follow a prompt with MarkShown,
 * which raises the count and stores the time that later checks rely on.
 */
namespace Quirkvat.Services;

/// <summary>Never due while the review service is out of reach, so that no prompt is spent on a page that cannot open.</summary>
internal sealed class EmbeddedRatingPrompt(
    ServiceLink reviewLink,
    ServicesFile file,
    RatingConditions conditions,
    TimeProvider time
) : IRatingPrompt
{
    private readonly long _launched = time.GetTimestamp();

    /// <summary>
    /// The elapsed time is tested first, so the file is not queried early in a session.
    /// </summary>
    public bool IsDue() =>
        time.GetElapsedTime(_launched) >= conditions.SinceThisLaunch
        && reviewLink.Attempt<bool>(() => HistoryAllows()).Value;

    public void MarkShown() =>
        reviewLink.Locally(() =>
            file.Execute(
                "UPDATE installations SET rating_prompts = rating_prompts + 1, last_rating_prompt = ?2 WHERE device = ?1",
                file.Device,
                file.Now
            )
        );

    /// <summary>
    /// Waiting times become latest allowed moments, in seconds: at 1,000,000 with a wait of 86,400,
    /// the last prompt must be no later than 913,600. A single review ends the prompts.
    /// </summary>
    private bool HistoryAllows() =>
        file.Number(
            """
            SELECT launches >= ?2 AND first_launch <= ?3 AND rating_prompts < ?4
                AND (last_rating_prompt IS NULL OR last_rating_prompt <= ?5)
                AND NOT EXISTS (SELECT 1 FROM reviews)
            FROM installations WHERE device = ?1
            """,
            file.Device,
            conditions.MinimumLaunches,
            file.Now - conditions.SinceFirstLaunch.TotalSeconds,
            conditions.MaximumPrompts,
            file.Now - conditions.SinceLastPrompt.TotalSeconds
        ) != 0;
}
