/*
 * Takes a press on the offer through the ad and back. ShowAdContinue turns the press away without
 * a network or a loaded ad; otherwise it locks the button and has AdBreak show the ad with
 * RewardedVideoEvents as listener. That starts the ending that fits the event, and the endings let
 * AdBreak.End bring the music back before they check that the offer still exists.
 */
namespace Quirkvat.Monetize;

// From the click to the end of the ad. These routines run on the hub: the offer may be hidden or gone before they end,
// and the music and the popup's buttons must come back all the same.
public sealed partial class RewardedAdController
{
    /// <summary>The ad under way, or the last one, was watched to its end.</summary>
    private bool _adRedeemed;

    private static SceneManagement Scenes => SceneManagement.Instance;

    public void ShowAdContinue()
    {
        Log.Message("PLAY AD TO CONTINUE PRESSED");
        _networkReachable = AdBreak.IsOnline;
        if (!_networkReachable)
        {
            if (!Scenes.SceneActive(SceneNames.NoNetwork))
                RunOnHub(ShowNoNetwork());
            return;
        }
        if (!_adLoaded)
        {
            Log.Message("AD NOT LOADED and FAILED");
            return;
        }

        // A load wait may still be pending here, and its ProcessAdTime would switch the button on
        // again during the ad, so loading stops before the button is locked.
        Log.Message("AD LOADED");
        StopLoading();
        (_button.Interactable, _adRedeemed) = (false, false);
        TakePresses(false);
        RunOnHub(AdBreak.DelayAdShow(AdKind.Rewarded, adAudioType, RewardedVideoEvents));
    }

    private static void RunOnHub(Routine routine) => GameSystem._instance?.Run(routine);

    private Routine ShowNoNetwork()
    {
        var panel =
            Stage.FindTagged(Tags.NoLivesPanel)
            ?? Stage.FindTagged(Tags.FailedPanel)
            ?? Stage.FindTagged(Tags.PassedPanel);
        panel?.Active = false;
        Scenes.OpenOnTop(SceneNames.NoNetwork);
        _levelManager?.SuspendLevel(true);

        // Gives the scene a frame to open; otherwise the wait below could find it inactive and end
        // at once.
        yield return Wait.NextFrame;
        yield return Wait.While(static () => Scenes.SceneActive(SceneNames.NoNetwork));
        if (panel.Exists())
            panel.Active = true;
    }

    private void RewardedVideoEvents(AdEvent adEvent, ServiceError? error)
    {
        Log.Message($"RewardVideoDelegate:{adEvent}\n{error}");
        if (adEvent == AdEvent.RewardEarned)
            RunOnHub(AdReward());
        else if (adEvent == AdEvent.Error)
            RunOnHub(AdError(error));
        else if (adEvent == AdEvent.Closed && !_adRedeemed)
            RunOnHub(AdClosed());
    }

    private Routine AdReward()
    {
        // Set first, so that a Closed event after the reward is only logged and starts no second
        // ending.
        _adRedeemed = true;
        yield return AdBreak.End(adAudioType);
        if (!this.Exists())
            yield break;

        // Stored before the reward, because OfferAgain may run inside it and the loading it starts
        // waits for this time.
        SetNextRewardTime();
        Log.Message("AD REWARDING");
        if (rewardedAdType == RewardedAdType.RewardLife)
            RewardLife();
        else if (rewardedAdType == RewardedAdType.RewardContinue)
            RewardContinue();
        else
            RewardUnlockLevel();
    }

    private Routine AdClosed() => EndUnrewarded("Rewarded video ad has been closed.");

    private Routine AdError(ServiceError? error) =>
        EndUnrewarded($"Rewarded video ad show failed, the error message:{error}");

    /// <summary>
    /// Stores no cool-down, so the button needs only another loaded ad to come back.
    /// </summary>
    private Routine EndUnrewarded(string reason)
    {
        yield return AdBreak.End(adAudioType);
        Log.Message(reason);
        if (this.Exists())
            OfferAgain();
    }

    private void OfferAgain()
    {
        // The ad is spent. LoadReward returns at once while this is true, so it must be cleared
        // before loading starts.
        _adLoaded = false;
        TakePresses(true);
        StartLoading();
    }
}
