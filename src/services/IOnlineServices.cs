namespace Quirkvat.Services;

/// <summary>
/// Everything the game asks of the online services. All of it belongs to the main thread, and every answer and event
/// arrives inside <see cref="Pump"/>, never inside the call that asked. A service reports trouble; it does not throw.
/// </summary>
public interface IOnlineServices : IDisposable
{
    IAuthentication Authentication { get; }
    IDatabase Database { get; }
    IAnalytics Analytics { get; }
    IMessaging Messaging { get; }
    IGamesService Games { get; }
    IReviewManager Review { get; }
    IRatingPrompt RatingPrompt { get; }
    IAds Ads { get; }
    IPurchases Purchases { get; }

    /// <summary>Why the services cannot run, for the log; null while no reason is known.</summary>
    string? Problem { get; }

    /// <summary>Finds out whether the services can run. The request itself always succeeds, even offline.</summary>
    Request<DependencyStatus> CheckDependencies();

    /// <summary>Delivers the answers and events that are due. The host calls it once a tick.</summary>
    void Pump();
}

/// <summary>The answer of the dependency check.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
