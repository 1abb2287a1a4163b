/*
 * Runs the button of a rewarded offer: its cool-down, the loading of its ad and the icon or
 * countdown it shows. OnStart restores the end of the cool-down from the preferences, and OnFrame
 * redraws the state. StartLoading waits a second, then runs LoadReward, which sets _adLoaded,
 * beside ProcessAdTime, which enables the button once an ad is there and the cool-down is over. A
 * press leads to ShowAdContinue, and OfferAgain leads back to StartLoading. OnCreate has to run
 * first, since it fetches the button that the rest uses.
 */
using System.Globalization;

namespace Quirkvat.Monetize;

/// <summary>
/// A button that gives a life, a continue or a level for a watched ad. While it cannot be pressed it shows why: no
/// network, no ad yet, or the cool-down that all offers of its kind share.
/// </summary>
public sealed partial class RewardedAdController : HandShake
{
    private const double _waitMinutesContinue = 5;
    private const double _waitMinutesLife = 5;
    private const double _waitMinutesUnlockLevel = 1440;

    /// <summary>Whole seconds of UTC, the same in every culture.</summary>
    private const string StoredTimeFormat = "u";

    public RewardedAdType rewardedAdType;

    /// <summary>Where an extra life leads.</summary>
    public NavigateType navigateType = NavigateType.None;
    public required Label nextRewardWaitTime;
    public required VectorIcon offlineIcon;
    public required VectorIcon waitIcon;
    public required VectorIcon readyIcon;

    /// <summary>The music that rests during the ad.</summary>
    public GameAudioType adAudioType;
    public int unlockLevel;
    public int unlockWorld;

    private MultiImageButton _button = null!;
    private LevelManager? _levelManager;
    private DateTime _nextRewardTime;
    private string _nextRewardPrefs = "";
    /// <summary>
    /// The last reading this offer took, not the live state; OnFrame compares the two to notice
    /// that the network is back.
    /// </summary>
    private bool _networkReachable;
    private bool _adLoaded;
    private (long Seconds, string Text) _countDown = (0, "");
    private RunningRoutine? _loadWait,
        _loadPoll,
        _availabilityPoll;

    private long SecondsLeft
    {
        // Reading this can also write. With a five-minute cool-down ending at 12:05 and the clock
        // set back to 11:00, 65 minutes would be left, so the end moves to 11:05 and 300 is
        // returned.
        get
        {
            var now = Time.UtcNow;
            // A clock that was set back would leave the rest longer than a whole cool-down; it is never more than one.
            if (_nextRewardTime - now > CoolDown)
                StoreNextRewardTime(now + CoolDown);
            // Truncated, so the last fraction of a second already counts as over; negative once
            // the end is well past.
            return (long)(_nextRewardTime - now).TotalSeconds;
        }
    }

    private TimeSpan CoolDown =>
        TimeSpan.FromMinutes(
            rewardedAdType switch
            {
                RewardedAdType.RewardContinue => _waitMinutesContinue,
                RewardedAdType.RewardLife => _waitMinutesLife,
                _ => _waitMinutesUnlockLevel,
            }
        );

    public bool RewardAvailable() => SecondsLeft <= 0 && _adLoaded;

    public void SetNextRewardTime() => StoreNextRewardTime(Time.UtcNow + CoolDown);

    private void StoreNextRewardTime(DateTime end)
    {
        // Offers of the same kind share the preference but read it only in OnStart, so one that
        // has already started keeps its own end time.
        _nextRewardTime = end;
        Preferences.Set(_nextRewardPrefs, end.ToString(StoredTimeFormat, CultureInfo.InvariantCulture));
    }

    public void UpdateIconDisplay(
        bool timeWindow,
        string timeText,
        bool offlineWindow,
        bool waitWindow,
        bool readyWindow
    )
    {
        nextRewardWaitTime.Text = timeWindow ? timeText : "";
        nextRewardWaitTime.Owner.Active = timeWindow;
        offlineIcon.Owner.Active = offlineWindow;
        waitIcon.Owner.Active = waitWindow;
        readyIcon.Owner.Active = readyWindow;
    }

    protected override void OnCreate() => Listen(_button = Get<MultiImageButton>(), ShowAdContinue);

    protected override void OnEnable()
    {
        _networkReachable = AdBreak.IsOnline;
        // An ad loaded before the offer was disabled still counts, so the button can be ready at
        // once.
        _button.Interactable = RewardAvailable();
        if (!_button.Interactable)
            StartLoading();
        Log.Message("Rewarded video has been enabled.");
    }

    protected override void OnStart()
    {
        _nextRewardPrefs = rewardedAdType switch
        {
            RewardedAdType.RewardContinue => "NextRewardTimeContinuePrefs",
            RewardedAdType.RewardLife => "NextRewardTimeLifePrefs",
            _ => "NextRewardTimeUnlockLevelPrefs",
        };
        Log.Message("_nextRewardPrefs:" + _nextRewardPrefs);
        // A missing or unreadable value gives the present time, which means no cool-down.
        _nextRewardTime = DateTimeOffset.TryParseExact(
            Preferences.Get(_nextRewardPrefs),
            StoredTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var stored
        )
            ? stored.UtcDateTime
            : Time.UtcNow;
        _levelManager = Stage.Find<LevelManager>();
        Hub.Connectivity?.UpdateConnectionStatus();
        ShowState();
    }

    protected override void OnFrame()
    {
        // The check that the offer asked for may take a while to find the network.
        if (!_networkReachable && AdBreak.IsOnline)
            StartLoading();
        ShowState();
    }

    protected override void OnDisable()
    {
        StopLoading();
        Log.Message("Rewarded video has been disabled.");
    }

    private void ShowState()
    {
        // Being offline hides everything else, and a running cool-down hides the ready icon even
        // when an ad is loaded.
        long left = SecondsLeft;
        if (!_networkReachable)
            UpdateIconDisplay(false, "", true, false, false);
        else if (left <= 0)
            UpdateIconDisplay(false, "", false, !_adLoaded, _adLoaded);
        else
            UpdateIconDisplay(true, CountDownText(left), false, false, false);
    }

    private string CountDownText(long seconds)
    {
        // OnFrame asks again on each frame of the countdown, so the text is rebuilt only when the
        // second changes.
        if (seconds == _countDown.Seconds)
            return _countDown.Text;
        string hours = rewardedAdType == RewardedAdType.RewardUnlockLevel ? $"{seconds / 3600 % 24}:" : "";
        // For a level unlock 3725 seconds give "1:02:05"; for the other kinds 125 seconds give
        // "02:05".
        _countDown = (seconds, $"{hours}{seconds / 60 % 60:D2}:{seconds % 60:D2}");
        return _countDown.Text;
    }

    private void StartLoading()
    {
        // Stopping first keeps it to one set of loading routines at a time. Offline none is
        // started, and OnFrame calls again when the network returns.
        StopLoading();
        _networkReachable = AdBreak.IsOnline;
        if (_networkReachable)
            _loadWait = Run(WaitBeforeLoadingAd());
    }

    private void StopLoading()
    {
        _loadWait?.Stop();
        _loadPoll?.Stop();
        _availabilityPoll?.Stop();
    }

    private Routine WaitBeforeLoadingAd()
    {
        yield return Wait.RealSeconds(1);
        _loadPoll = Run(LoadReward());
        _availabilityPoll = Run(ProcessAdTime());
    }

    private Routine LoadReward()
    {
        if (_adLoaded)
            yield break;
        Log.Message("STARTED LoadReward!!");
        // Steps the poll inside this routine instead of running it on its own, so that stopping
        // _loadPoll ends it too.
        for (var poll = AdBreak.Poll(AdKind.Rewarded, "Rewarded Video Ready Status isReady={0}"); poll.MoveNext(); )
            yield return poll.Current;
        _adLoaded = true;
    }

    private Routine ProcessAdTime()
    {
        _button.Interactable = false;
        yield return Wait.RealSeconds(0.1f);
        // Either condition may be the last to come true, the loaded ad or the end of the
        // cool-down, so both are checked every half second.
        while (!RewardAvailable())
            yield return Wait.RealSeconds(0.5f);
        _button.Interactable = true;
    }
}
