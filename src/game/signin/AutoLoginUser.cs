/*
 * Holds the title back on the first visit while the player is signed in and their data
 * synchronised. OnStart runs WaitForAnimation, which waits for SignInAndSynchronise, or shows the
 * splash for three seconds if the games service already knows the player. Authenticate chains two
 * requests, first to the games service and then to the account, and their answers arrive in
 * callbacks. The callbacks and the waiting routine share _authenticating, and Game.dataSaving
 * holds the title until it is cleared.
 */
namespace Quirkvat;

/// <summary>
/// On the first visit of the title screen, signs the player in and starts the synchronisation behind the splash. However
/// that ends, the game goes on.
/// </summary>
public sealed class AutoLoginUser : Component
{
    private const float ServicesPatience = 4;
    private const float SignInPatience = 6;
    private const float SignedInSplashTime = 3;

    public required Animator titleAnim;

    /// <summary>
    /// True from the request until an answer, a failure or the end of the patience, so a callback
    /// can tell whether the routine still waits for it.
    /// </summary>
    private bool _authenticating;
    private UserData _userData = null!;

    private static GameSystem Game => GameSystem._instance!;

    private static bool ServicesReady => Game is { googlePlayGamesSetup: true, firebaseInitialized: true };

    protected override void OnStart()
    {
        _userData = UserManagement.Instance.UserData;
        Hub.Overlays?.SetCurtainEnabled(false);
        if (Game.mainLoaded)
            StartTitle();
        else
            Run(WaitForAnimation(saving: !Online.Services.Games.IsAuthenticated));
    }

    private static bool LogTaskCompletion(Request task, string operation)
    {
        if (task.IsCanceled)
            Log.Message($"{operation} canceled.");
        else if (task.IsFaulted)
            Log.Message($"{operation} encounted an error.\nAuthError.{task.Error}");
        else
            Log.Message($"{operation} completed");
        return task.Succeeded;
    }

    private void StartTitle() => titleAnim.SetBool(AnimatorParameters.AnimationReady, true);

    private Routine WaitForAnimation(bool saving)
    {
        Game.dataSaving = saving;
        yield return saving ? Wait.For(Run(SignInAndSynchronise())) : Wait.RealSeconds(SignedInSplashTime);
        // Passes at once when nothing had to be saved. After a successful sign-in nothing in this
        // class clears the flag, so whatever ends the synchronisation has to.
        yield return Wait.While(() => Game.dataSaving);

        // The splash starts the title as it leaves.
        if (Hub.Overlays is { splashScreen.Active: true } overlays)
            overlays.SetSplashEnabled(false);
        else
            StartTitle();
        // Set last, so that the next OnStart skips the whole wait and starts the title directly.
        Game.mainLoaded = true;
    }

    private Routine SignInAndSynchronise()
    {
        double deadline = Time.Real + ServicesPatience;
        // Services that are ready after 1.5 s are used at once; after 4 s the sign-in is skipped,
        // the loop below ends immediately, and the synchronisation still runs.
        yield return Wait.Until(() => ServicesReady || Time.Real >= deadline);
        if (ServicesReady)
            Authenticate(silent: _userData.LoggedIn);

        // The player may take their time over the sign-in page; the service may not.
        for (
            float waited = 0;
            _authenticating && waited < SignInPatience;
            waited += Input.Captured ? 0 : Time.RealDelta
        )
            yield return Wait.NextFrame;
        // Lowered before the synchronisation, which marks any answer still under way as late.
        _authenticating = false;
        UserManagement.Instance.SyncToCloud(true);
    }

    private void Authenticate(bool silent)
    {
        // Raised before the request, so that an answer given at once is not overwritten.
        _authenticating = true;
        var services = Online.Services;
        services
            .Games.SignIn(silent)
            .Then(signIn =>
            {
                if (signIn.Succeeded)
                    services
                        .Authentication.SignIn(Credential.FromAuthCode(services.Games.GetServerAuthCode()))
                        .Then(OnAccountAnswered);
                else
                    StopSavingData(null);
            });
    }

    private void OnAccountAnswered(Request<FirebaseUser> task)
    {
        if (!LogTaskCompletion(task, "Sign-in"))
        {
            StopSavingData(task);
            return;
        }

        // An answer that comes after the title has stopped waiting has missed the synchronisation.
        if (!_authenticating)
            UserManagement.Instance.SyncToCloud(true);
        _authenticating = false;
        var user = task.Result;
        Log.Message($"User signed in successfully: {user.DisplayName} ({user.UserId})");
        Game.googlePlayGamesLoggedIn = true;
        Game.updateAchievements = true;
        Online.Services.Messaging.Subscribe($"/topics/#{user.UserId}");
        AnalyticsManager.Instance.LoginUser(user, "Play Games");
    }

    private void StopSavingData(Request? task)
    {
        // Releases both waits, the one for the answer and the one for the data. The task is null
        // when the games service itself refused.
        Game.dataSaving = _authenticating = false;
        if (task is { IsFaulted: true })
            Log.Message($"AutoLoginUser::Error={task.Error}");
    }
}
