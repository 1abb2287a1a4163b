/*
 * Follows the level clock and drives the timer text, the hourglass, the warning and the ticking.
 * OnFrame first refreshes t through ShowTime, and the later checks, Beat and the CountDown routine
 * judge by that shared value. CountDown is started at most once and runs alongside the frames
 * until the bronze limit is reached or the level is complete.
 */
namespace Quirkvat.UI;

/// <summary>Shows the level's time, drains the hourglass as the medals slip away, and counts down to the bronze limit.</summary>
public sealed class LevelTimeController : Component
{
    private const float CountdownMusicVolume = 0.5f;

    private static readonly TimeSpan CountdownLength = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan WarningLength = TimeSpan.FromSeconds(5);

    public required Readout timer;
    public required Animator hourglassAnimator;

    private LevelManager _levelManager = null!;
    private Animator _timerAnim = null!;
    private TimeSpan _bronzeTime;
    private TimeSpan _silverTime;
    private TimeSpan _goldTime;
    /// <summary>
    /// Each flag records that a loss has been shown, and is named for the medal still left:
    /// _silverPulse goes with losing gold, _bronzePulse with losing silver.
    /// </summary>
    private bool _bronzePulse;
    private bool _silverPulse;
    private bool _start10SecondCountDown;
    private TimeSpan t;

    /// <summary>
    /// Worked out anew for each wait, so the pace doubles near the end: with bronze at 60 seconds,
    /// the sounds are half a second apart until 55, then a quarter.
    /// </summary>
    private Wait Beat => Wait.Seconds(t < _bronzeTime - WarningLength ? 0.5f : 0.25f);

    public void Tick() => Hub.Sound?.PlaySoundByEnumWithVelocity(SoundFx.TimerTick, 0.5f);

    public void Tock() => Hub.Sound?.PlaySoundByEnumWithVelocity(SoundFx.TimerTock, 0.2f);

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        _timerAnim = Get<Animator>();
        _bronzeTime = Limit(_levelManager.bronzeTimeLimit);
        _silverTime = Limit(_levelManager.silverTimeLimit);
        _goldTime = Limit(_levelManager.goldTimeLimit);
        ShowTime();
    }

    protected override void OnFrame()
    {
        ShowTime();
        if (t > _goldTime)
            LoseMedal(AnimatorParameters.Gold, ref _silverPulse);
        if (t > _silverTime)
            LoseMedal(AnimatorParameters.Silver, ref _bronzePulse);
        if (t > _bronzeTime)
        {
            hourglassAnimator.SetBool(AnimatorParameters.Bronze, false);
            _timerAnim.SetBool(AnimatorParameters.TimeLost, true);
        }

        bool warning = t > _bronzeTime - WarningLength && !_levelManager.levelComplete;
        _timerAnim.SetBool(AnimatorParameters.FiveSecondWarning, warning);
        // In a running level with bronze at 60 seconds, the countdown can start from 50 up to and
        // including 55. Past 55 the warning is on and blocks a start, but a countdown already
        // running goes on.
        if (!warning && !_start10SecondCountDown && t >= _bronzeTime - CountdownLength)
        {
            _start10SecondCountDown = true;
            Run(CountDown());
        }
    }

    /// <summary>
    /// Rounds to whole milliseconds, so 12.3456 seconds becomes 12.346.
    /// </summary>
    private static TimeSpan Limit(double seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));

    private static void SetMusicVolume(float volume) =>
        Hub.Music?.AdjustVolume(GameAudioType.Game, FadeType.Set, 0, 0, volume);

    private void ShowTime()
    {
        t = _levelManager.GetElapsedLevelTime();
        timer.Text = Formats.LevelTime((long)t.TotalMilliseconds, stackalloc char[Readout.Capacity]);
    }

    /// <summary>
    /// Called in every frame after the limit has passed; the flag lets only the first call reach
    /// the animators, so the pulse is not triggered again and again.
    /// </summary>
    private void LoseMedal(string medal, ref bool pulsed)
    {
        if (pulsed)
            return;
        pulsed = true;
        hourglassAnimator.SetBool(medal, false);
        _timerAnim.SetTrigger(AnimatorParameters.Pulse);
    }

    private Routine CountDown()
    {
        SetMusicVolume(CountdownMusicVolume);
        // Checked only before a tick, so a pair once begun still ends with its tock if the level
        // is completed in between. The music returns to full volume after that.
        while (t < _bronzeTime && !_levelManager.levelComplete)
        {
            Tick();
            yield return Beat;
            Tock();
            yield return Beat;
        }
        SetMusicVolume(1);
    }
}
