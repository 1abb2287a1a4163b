/*
 * Sets up reviews, Firebase, ads and the games service from OnStart, without holding it up for the
 * slower answers, which arrive through a routine or a Then callback. The Firebase answer goes to
 * CalledAfterSomeTime, which fills the service fields, subscribes the handlers and then sets
 * firebaseInitialized. From there AuthStateChanged keeps user in step with the account, until
 * OnDestroy unsubscribes it. The message, token and link handlers here only write to the log.
 */
namespace Quirkvat;

// Starting the online services, and listening to them.
public partial class GameSystem
{
    /// <summary>
    /// Counts as unavailable until the check has answered.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    // These stay unset unless the dependency check succeeds.
    public bool firebaseInitialized;
    public IOnlineServices? firebaseApp;
    public IAuthentication? auth;
    public IDatabase? database;
    public DatabaseReference? databaseReference;

    /// <summary>The signed-in account.</summary>
    public FirebaseUser? user;

    public bool googlePlayGamesSetup;
    public bool googlePlayGamesLoggedIn;

    public IReviewManager? reviewManager;
    public ReviewInfo? playReviewInfo;

    /// <summary>The leaderboards and achievements can be opened. A sign-out leaves the flag of the sign-in as it is.</summary>
    public bool GamesPagesReachable =>
        connectivityManagement._internetConnectBool && googlePlayGamesLoggedIn && Online.Services.Games.IsAuthenticated;

    /// <summary>Asks the player for a review.</summary>
    public Routine CallAndroidInAppReview()
    {
        var flow = Online.Services.Review.LaunchReviewFlow(playReviewInfo);
        yield return Wait.Until(() => flow.IsDone);
        playReviewInfo = null;
        LogReviewError(flow);
    }

    public void SendInviteAsync() { }

    protected virtual void OnMessageReceived(Message message)
    {
        Log.Message("Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Message($"title: {notification.Title}");
            Log.Message($"body: {notification.Body}");
            if (notification.ChannelId is not null)
                Log.Message($"android channel_id: {notification.ChannelId}");
        }
        if (message.From.Length > 0)
            Log.Message($"from: {message.From}");
        if (message.Link is not null)
            Log.Message($"link: {message.Link}");
        if (message.Data.Count > 0)
            Log.Message("data:");
        foreach (var (key, value) in message.Data)
            Log.Message($"  {key}: {value}");
    }

    protected virtual void OnTokenReceived(string token) => Log.Message("Received a messaging registration token");

    private static void OnDynamicLink(string link) => Log.Message($"Received dynamic link {link}");

    private static void LogReviewError(Request request)
    {
        if (request.Error is { } error)
            Log.Message($"In-App Review failed to load: {error.Code}");
    }

    private static void SetupAdMob() =>
        Online
            .Services.Ads.Initialize(new AdPrivacy(Gdpr: true, Coppa: false, Ccpa: true))
            .Then(setup =>
                Log.Message(setup.Succeeded ? "Ads initialised" : $"Ads failed to initialise: {setup.Error}")
            );

    /// <summary>
    /// Fetches the review info ahead of time, so that CallAndroidInAppReview can launch the flow
    /// without requesting it first. A failed request is logged and leaves playReviewInfo as it was.
    /// </summary>
    private Routine SetupAndroidInAppReview()
    {
        reviewManager = Online.Services.Review;
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        LogReviewError(request);
        if (request.Succeeded)
            playReviewInfo = request.Result;
    }

    private void SetupGamesService()
    {
        Log.Message("Setting up Google Play Services");
        Online.Services.Games.Activate();
        googlePlayGamesSetup = true;
        Log.Message("Games service ready to use");
    }

    private void SetupFirebaseApp() =>
        Online.Services.CheckDependencies().Then(check => CalledAfterSomeTime(check.Result));

    private void CalledAfterSomeTime(DependencyStatus status)
    {
        dependencyStatus = status;
        // On failure the service fields stay null and firebaseInitialized stays false.
        // CoinGiftUnder then returns null, so GiftCoins reports a failed redemption instead of
        // reaching for the database.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            if (Online.Services.Problem is { } problem)
                Log.Error(problem);
            return;
        }

        firebaseApp = Online.Services;
        auth = firebaseApp.Authentication;
        auth.StateChanged += AuthStateChanged;
        // Called once by hand, to pick up an account that is signed in already without waiting for
        // the event. If the event then reports the same account, the comparison in
        // AuthStateChanged drops it.
        AuthStateChanged();
        database = firebaseApp.Database;
        databaseReference = database.RootReference;

        firebaseApp.Messaging.LinkReceived += OnDynamicLink;
        firebaseApp.Messaging.MessageReceived += OnMessageReceived;
        firebaseApp.Messaging.TokenReceived += OnTokenReceived;
        firebaseApp.Messaging.RequestPermission();
        firebaseApp.Analytics.SetCollectionEnabled(true);

        firebaseInitialized = true;
        Log.Message("Firebase App Ready to use");
        // Unlike the call in AuthStateChanged, this one runs even when nobody is signed in.
        AppStore.DeliverUndelivered();
    }

    private void AuthStateChanged()
    {
        var current = auth?.CurrentUser;
        if (current == user)
            return;
        // Past the comparison above, a null current means that user was not null, so user! holds.
        // It must be read before the assignment below, or the old id would be lost. A direct
        // change from one account to another logs only the new sign-in.
        Log.Message(current is null ? $"Signed out {user!.UserId}" : $"Signed in {current.UserId}");
        user = current;
        if (current is not null)
            AppStore.DeliverUndelivered();
    }
}
