namespace Quirkvat.Services;

/// <summary>Full-screen ads. Once initialised, the service loads them by itself.</summary>
public interface IAds
{
    Request Initialize(AdPrivacy privacy);

    bool IsLoaded(AdKind kind);

    /// <summary>
    /// Shows an ad. Its events go to this listener alone: either <see cref="AdEvent.Error"/> with the reason, or
    /// <see cref="AdEvent.Opened"/>, then <see cref="AdEvent.RewardEarned"/> if a rewarded ad was watched to its end,
    /// then <see cref="AdEvent.Closed"/>.
    /// </summary>
    void Show(AdKind kind, Action<AdEvent, ServiceError?> listener);
}

/// <summary>The two kinds of ad.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>What happened to an ad.</summary>
public enum AdEvent
{
    Error,
    Opened,
    Closed,
    RewardEarned,
}
