/*
 * Serves the player's profile from the services file: sign-in, achievements, leaderboards and
 * event totals. Activate has to come before SignIn, which looks for a remembered player, asks on a
 * page where needed, and only then sets IsAuthenticated. Loading and reporting pass through Load
 * and Report, which run the work over the ServiceLink and answer with an error while the player is
 * signed out. The Show methods load first, then open their page through the PageGate.
 */
namespace Quirkvat.Services;

internal sealed class EmbeddedGamesService(
    ServiceLink link,
    ServicesFile file,
    PageGate gate,
    AuthCodes authCodes,
    AchievementStore achievements,
    LeaderboardStore leaderboards,
    string playerName
) : IGamesService
{
    private static readonly TimeSpan WelcomeBackTime = TimeSpan.FromSeconds(1);
    private static readonly ServiceError SignedOut = new(ErrorCode.NotSignedIn, "The player is not signed in.");
    private static readonly ServiceError Inactive = new(ErrorCode.Unavailable, "The games service is not activated.");

    private bool _active;

    public bool IsAuthenticated { get; private set; }

    public void Activate() => _active = true;

    /// <summary>
    /// Reads whether the player is remembered, settles consent, then commits. A silent call, or one
    /// made while signed in, opens no page; a silent call for a player who is not remembered fails
    /// with SignedOut. Otherwise the page opens, continuing by itself after one second for a
    /// remembered player, and a refusal cancels the request before anything is written.
    /// </summary>
    public Request SignIn(bool silent) =>
        link.Ask<bool>(() => _active ? IsPlayerRemembered() : Inactive)
            .Chain(remembered =>
                silent || IsAuthenticated
                    ? Request<bool>.Answered(remembered || IsAuthenticated ? true : SignedOut)
                    : gate.Confirm(
                        (pages, closed) =>
                            pages.ShowSignIn(new SignInPage(playerName, remembered ? WelcomeBackTime : null), closed)
                    )
            )
            .Chain(_ =>
                link.Ask<bool>(() =>
                {
                    // Comes before the flag is set, so that a write that throws leaves the player
                    // signed out.
                    RememberPlayer(true);
                    return IsAuthenticated = true;
                })
            );

    public string? GetServerAuthCode() => IsAuthenticated ? authCodes.Issue() : null;

    /// <summary>
    /// Takes effect in memory first, without waiting for a request. Forgetting the player makes the
    /// next silent sign-in fail until one with a page has succeeded.
    /// </summary>
    public void SignOut()
    {
        IsAuthenticated = false;
        authCodes.RevokeAll();
        link.Locally(() => RememberPlayer(false));
    }

    public Request<IReadOnlyList<Achievement>> LoadAchievements() => Load(achievements.Load);

    public Request RevealAchievement(string id) => Report(() => achievements.Reveal(id));

    public Request IncrementAchievement(string id, int steps) => Report(() => achievements.Increment(id, steps));

    public Request ReportProgress(string id, double percent) => Report(() => achievements.ReportProgress(id, percent));

    public Request ReportScore(string leaderboardId, long score) =>
        Report(() => leaderboards.Report(leaderboardId, score));

    /// <summary>
    /// The first report creates the counter and later ones add to it: 3 and then 4 leave 7. An
    /// amount of 0 is accepted.
    /// </summary>
    public Request IncrementEvent(string eventId, long amount) =>
        Report(() =>
        {
            if (string.IsNullOrEmpty(eventId) || amount < 0)
                return new(ErrorCode.InvalidArgument, "An event needs an identifier, and cannot count down.");
            file.Execute(
                "INSERT INTO game_events VALUES (?1, ?2) ON CONFLICT DO UPDATE SET total = total + ?2",
                eventId,
                amount
            );
            return null;
        });

    public Request ShowAchievements() =>
        LoadAchievements()
            .Chain(all =>
                gate.Open<bool>(
                    (pages, closed) => pages.ShowAchievements(new AchievementsPage(playerName, all), () => closed(true))
                )
            );

    public Request ShowLeaderboards(string? leaderboardId = null) =>
        Load(leaderboards.Load)
            .Chain(all =>
            {
                // An identifier that is null or matches no board selects nothing, which opens the
                // page on the list of all.
                var page = new LeaderboardsPage(
                    playerName,
                    all,
                    all.FirstOrDefault(board => board.Id == leaderboardId)
                );
                return gate.Open<bool>((pages, closed) => pages.ShowLeaderboards(page, () => closed(true)));
            });

    /// <summary>
    /// The sign-in is checked when the link runs the work, not when the request is made.
    /// </summary>
    private Request<T> Load<T>(Func<T> load) => link.Ask<T>(() => IsAuthenticated ? new Outcome<T>(load()) : SignedOut);

    private Request Report(Func<ServiceError?> report) => link.Tell(() => IsAuthenticated ? report() : SignedOut);

    private bool IsPlayerRemembered() =>
        file.Number("SELECT player_remembered FROM installations WHERE device = ?1", file.Device) != 0;

    /// <summary>
    /// Only updates: without an existing row for this device, nothing is remembered.
    /// </summary>
    private void RememberPlayer(bool remembered) =>
        file.Execute("UPDATE installations SET player_remembered = ?2 WHERE device = ?1", file.Device, remembered);
}
