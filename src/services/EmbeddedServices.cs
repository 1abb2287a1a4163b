namespace Quirkvat.Services;

/// <summary>The online services, kept in one SQLite file on this machine. They open no connection and charge no money.</summary>
public sealed class EmbeddedServices : IOnlineServices
{
    private readonly Dispatcher _dispatcher;
    private readonly ServicesFile _file;
    private readonly PageGate _pages;
    private readonly EmbeddedAnalytics _analytics;

    /// <summary>Touches no file: the first request opens it. Delays follow the timestamps of <paramref name="time"/>.</summary>
    public EmbeddedServices(ServicesOptions options, TimeProvider time)
    {
        Conditions = new Conditions { Offline = options.Offline };
        _dispatcher = new Dispatcher(time);
        _file = new ServicesFile(options.FilePath, options.DeviceKey, time);
        _pages = new PageGate(_dispatcher);

        var records = new RecordStore(_file);
        var achievements = new AchievementStore(_file, options.AchievementIds);
        var leaderboards = new LeaderboardStore(_file, options.Leaderboards);
        var authCodes = new AuthCodes();

        Authentication = new EmbeddedAuthentication(Link(ServiceKind.Authentication), _file, authCodes, options);
        Database = new EmbeddedDatabase(Link(ServiceKind.Database), records, Authentication);
        _analytics = new EmbeddedAnalytics(Link(ServiceKind.Analytics), _file, options.AnalyticsCapacity);
        Messaging = new EmbeddedMessaging(Link(ServiceKind.Messaging), _file);
        Games = new EmbeddedGamesService(
            Link(ServiceKind.Games),
            _file,
            _pages,
            authCodes,
            achievements,
            leaderboards,
            options.PlayerName
        );
        Review = new EmbeddedReviewManager(Link(ServiceKind.Review), _file, _pages);
        RatingPrompt = new EmbeddedRatingPrompt(Link(ServiceKind.Review), _file, options.Rating, time);
        Ads = new EmbeddedAds(Link(ServiceKind.Ads), _pages);
        Purchases = new EmbeddedPurchases(Link(ServiceKind.Purchases), _file, _pages, Authentication);
        BackOffice = new BackOffice(_file, records, achievements, leaderboards, _analytics);

        ServiceLink Link(ServiceKind kind) => new(kind, Conditions, _dispatcher, _file);
    }

    public IAuthentication Authentication { get; }
    public IDatabase Database { get; }
    public IAnalytics Analytics => _analytics;
    public IMessaging Messaging { get; }
    public IGamesService Games { get; }
    public IReviewManager Review { get; }
    public IRatingPrompt RatingPrompt { get; }
    public IAds Ads { get; }
    public IPurchases Purchases { get; }

    public Conditions Conditions { get; }
    public BackOffice BackOffice { get; }

    /// <summary>Who draws the pages. Until it is set, every page is declined unseen.</summary>
    public IServicePages Pages
    {
        get => _pages.Pages;
        set => _pages.Pages = value;
    }

    /// <inheritdoc/>
    public string? Problem => _file.Problem;

    public Request<DependencyStatus> CheckDependencies()
    {
        var request = new Request<DependencyStatus>();
        _dispatcher.Post(
            Conditions.Latency,
            () =>
                request.Answer(
                    !Conditions.Unavailable && _file.TryOpen()
                        ? DependencyStatus.Available
                        : DependencyStatus.UnavailableOther
                )
        );
        return request;
    }

    public void Pump() => _dispatcher.Pump();

    /// <summary>Stores the last analytics events and closes the file. Requests still pending never end.</summary>
    public void Dispose()
    {
        _analytics.Flush();
        _dispatcher.Clear();
        _file.Dispose();
    }
}
