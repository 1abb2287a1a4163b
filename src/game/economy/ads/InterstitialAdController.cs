namespace Quirkvat.Monetize;

/// <summary>Keeps an ad ready, and shows it before every third level start of the player's history.</summary>
public sealed class InterstitialAdController : Component
{
    private const int StartsPerAd = 3;
    private const float RestSeconds = 30;

    /// <summary>The music that rests during the ad.</summary>
    public GameAudioType adAudioType;

    private bool _adLoaded;

    /// <summary>The level whose start waits for the ad that is under way.</summary>
    private LevelManager? _pendingLevel;

    /// <summary>Counts a start of the loaded level and makes it, at once or after an ad.</summary>
    public void ShowAd()
    {
        var level = Stage.Require<LevelManager>();
        if (level == _pendingLevel)
            return;
        var user = UserManagement.Instance;
        user.AddPlays(1, SceneManagement.Instance.CurrentLevel());
        if (user.UserData.Plays % StartsPerAd != 0 || !AdBreak.IsOnline || user.UserData.SkipAds || !_adLoaded)
        {
            level.StartLevel();
            return;
        }

        (_pendingLevel, _adLoaded) = (level, false);
        Run(AdBreak.DelayAdShow(AdKind.Interstitial, adAudioType, InterstitialEvents));
    }

    protected override void OnStart() => Run(StartUp());

    private Routine StartUp()
    {
        Hub.Connectivity?.UpdateConnectionStatus();
        yield return Wait.NextFrame;
        Run(WaitBeforeLoadingAd());
    }

    private Routine WaitBeforeLoadingAd()
    {
        if (AdBreak.IsOnline)
        {
            yield return Wait.RealSeconds(RestSeconds);
        }
        else
        {
            while (!AdBreak.IsOnline)
                yield return Wait.RealSeconds(1);
        }
        Run(LoadInterstitial());
    }

    private Routine LoadInterstitial()
    {
        Log.Message("STARTED LoadInterstitial!!");
        yield return Wait.For(Run(AdBreak.Poll(AdKind.Interstitial, "Interstitial Ad Ready Status isReady={0}")));
        _adLoaded = true;
    }

    private void InterstitialEvents(AdEvent adEvent, ServiceError? error)
    {
        Log.Message($"[Ads] InterstitialDelegate:{adEvent}\n{error}");
        if (adEvent == AdEvent.Closed)
            Run(AdClosed());
        else if (adEvent == AdEvent.Error)
            Run(AdError(error));
    }

    private Routine AdClosed() => StartPendingLevel("[Ads] The interstitial was closed.");

    private Routine AdError(ServiceError? error) => StartPendingLevel($"[Ads] The interstitial failed: {error}");

    private Routine StartPendingLevel(string reason)
    {
        yield return AdBreak.End(adAudioType);
        Log.Message(reason);
        var level = _pendingLevel;
        _pendingLevel = null;
        Run(WaitBeforeLoadingAd());
        if (level.Exists())
            level.StartLevel();
    }
}
