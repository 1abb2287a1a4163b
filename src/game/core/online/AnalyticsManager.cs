/*
 * Turns game happenings into analytics events with fixed names and parameters. The public methods
 * gather what an event needs, from their arguments or from the current level and the catalogue,
 * and end in Send, which hands it to the connected service. No state is kept here between calls.
 * Online.Connect must have run before the first event, since reading the services earlier throws.
 */
using static Quirkvat.Services.AnalyticsNames;

namespace Quirkvat.Managers;

/// <summary>Every analytics event of the game, one method each.</summary>
public sealed class AnalyticsManager
{
    private AnalyticsManager() { }

    public static AnalyticsManager Instance { get; } = new();

    private static GlobalSettingsManager Catalogue => GlobalSettingsManager.Instance;

    /// <summary>
    /// Null would drop events silently, but MobileOS returns true on every platform, so the service
    /// is used on a desktop too.
    /// </summary>
    private static IAnalytics? Analytics => Catalogue.MobileOS() ? Online.Services.Analytics : null;

    public void AppOpen() => Send(EventAppOpen);

    public void QuitGame() => Send("quit_game");

    public void Screen(Scene scene)
    {
        // The comparison is with the whole name, so PauseMenu and StartMenu are still reported.
        if (scene.Name != SceneNames.Menu)
            Send("scene_view", new(ParameterItemCategory, "scene"), new(ParameterItemName, scene.Name));
    }

    public void LoginUser(FirebaseUser newUser, string signUpMethod)
    {
        // The login event goes out before the user id is set.
        SendLogin(signUpMethod);
        Analytics?.SetUserId(newUser.UserId);
    }

    /// <summary>
    /// Leaves any user id set earlier as it is; only the sign-up method changes.
    /// </summary>
    public void Unauthenticated() => SendLogin("Anonymous");

    public void StartLevel() => SendForLevel(EventLevelStart);

    public void FailedLevel() => SendForLevel("failed_level");

    public void ReplayFailedLevel() => SendForLevel("replay_failed_level");

    public void ReplayPassedLevel() => SendForLevel("replay_passed_level");

    public void RestartedLevel() => SendForLevel("restarted_level");

    public void QuitLevel() => SendForLevel("quit_level");

    public void LevelUp() => SendForLevel(EventLevelUp);

    public void PayContinue() => SendForLevel("pay_continue");

    public void RewardContinue() => SendForLevel("reward_continue");

    /// <summary>
    /// The level comes from the caller, not from the scene that happens to be active.
    /// </summary>
    public void Score(LevelData newLevelData, LevelInfo levelInfo) =>
        Send(
            EventPostScore,
            [
                .. ParametersOf(levelInfo),
                new("Score", newLevelData.score),
                new("Gems", newLevelData.gems),
                new("Atoms", newLevelData.skill),
                new("Time", newLevelData.time),
                new("Medal", newLevelData.timeMedal.ToString()),
                new("Mastered", newLevelData.mastered.ToString()),
            ]
        );

    public void CompletedWorld() => SendForWorld("world_completed", SceneManagement.Instance.CurrentLevelInfo().world);

    public void PayExtraLife() => Send("pay_extra_life");

    public void RewardExtraLife() => Send("reward_extra_life");

    /// <summary>
    /// An unknown level id still sends the event, with the action alone.
    /// </summary>
    public void UnlockLevel(int level, UnlockAction action) =>
        Send(
            "reward_unlock_level",
            [.. ParametersOf(Catalogue.GetLevelInfo(level)), new("action", action.ToString().ToLowerInvariant())]
        );

    public void UnlockWorld(int world) => SendForWorld("pay_unlock_world", world);

    public void StartedTutorial() => Send(EventTutorialBegin);

    public void CompleteTutorial() => Send(EventTutorialComplete);

    public void RatedGame(int stars) => Send("rated_game", new Parameter("stars", stars));

    public void LogSystemError(Exception e, string methodName, string className) =>
        Send("app_exception", GetErrorParameters(e, methodName, className));

    private static Parameter[] GetErrorParameters(Exception e, string methodName, string className) =>
        [
            new("message", e.Message),
            new("method_name", methodName),
            new("class_name", className),
            .. GetLevelInfoParameters(),
        ];

    /// <summary>
    /// With no level loaded, CurrentLevel gives 1, so an error on a menu screen is sent with level
    /// 1, "Roll Me".
    /// </summary>
    private static Parameter[] GetLevelInfoParameters() =>
        ParametersOf(Catalogue.GetLevelInfo(SceneManagement.Instance.CurrentLevel()));

    /// <summary>
    /// Sends the stored id and the title, not the display position: Beginner goes out as 34.
    /// </summary>
    private static Parameter[] ParametersOf(LevelInfo? level) =>
        level is null ? [] : [new(ParameterLevel, level.level), new(ParameterLevelName, level.description)];

    private static void SendLogin(string signUpMethod)
    {
        Send(EventLogin, new Parameter(ParameterSignUpMethod, signUpMethod));
        Analytics?.SetUserProperty(UserPropertySignUpMethod, signUpMethod);
    }

    private static void SendForLevel(string name) => Send(name, GetLevelInfoParameters());

    /// <summary>
    /// First throws for a world that is not in the catalogue, before anything is sent.
    /// </summary>
    private static void SendForWorld(string name, int world) =>
        Send(name, new("world", world), new("world_name", Catalogue.Worlds.First(row => row.world == world).name));

    /// <summary>
    /// Callers build the parameters before this null check, so their look-ups run even if no
    /// service takes the event.
    /// </summary>
    private static void Send(string name, params Parameter[] parameters) => Analytics?.LogEvent(name, parameters);
}
