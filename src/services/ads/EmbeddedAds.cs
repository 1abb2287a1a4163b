namespace Quirkvat.Services;

/// <summary>Every ad is the game's own promotion and nothing is known of the viewer, which meets any privacy rule.</summary>
internal sealed class EmbeddedAds(ServiceLink link, PageGate gate) : IAds
{
    private static readonly TimeSpan InterstitialDuration = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan RewardedDuration = TimeSpan.FromSeconds(6);

    /// <summary>The game stands still until an ad opens or fails, so it must do one of them soon.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly ServiceError NotLoaded = new(ErrorCode.Unavailable, "No ad is loaded.");

    private readonly HashSet<AdKind> _loaded = [];

    public Request Initialize(AdPrivacy privacy)
    {
        // Loading does not hang on the answer: ads must turn up when a game that began offline comes online.
        Load(AdKind.Interstitial);
        Load(AdKind.Rewarded);
        return link.Ask<bool>(() => true);
    }

    public bool IsLoaded(AdKind kind) => _loaded.Contains(kind) && link.Obstacle is null;

    public void Show(AdKind kind, Action<AdEvent, ServiceError?> listener) =>
        link.Ask<bool>(() => _loaded.Contains(kind) ? true : NotLoaded, Patience)
            .Chain(_ => Play(kind, listener))
            .Then(watched =>
            {
                if (!watched.Succeeded)
                {
                    listener(AdEvent.Error, watched.Error);
                    return;
                }

                Load(kind);
                if (watched.Result && kind == AdKind.Rewarded)
                    listener(AdEvent.RewardEarned, null);
                listener(AdEvent.Closed, null);
            });

    private void Load(AdKind kind) => link.Later(() => _loaded.Add(kind));

    private Request<bool> Play(AdKind kind, Action<AdEvent, ServiceError?> listener) =>
        gate.Open<bool>(
            (pages, closed) =>
            {
                _loaded.Remove(kind);
                pages.ShowAd(
                    new AdPage(kind, kind == AdKind.Rewarded ? RewardedDuration : InterstitialDuration),
                    closed
                );
                listener(AdEvent.Opened, null);
            }
        );
}
