/*
 * Runs once when the results open. OnStart copies the old record, scores the run, stores it, pays
 * its coins, syncs if the record improved, and then hands all three records to ShowResult, which
 * compares them. WaitForAnimation starts the panel's entry a frame later.
 */
namespace Quirkvat.UI;

/// <summary>Turns a won run into a result: scores it, records it, pays its coins and shows it.</summary>
public sealed partial class WinController : SceneLoadListener
{
    public required Animator anim;
    public int score,
        stars;

    private LevelManager _levelManager = null!;

    /// <summary>
    /// Needs _levelManager, so nothing may read it before the first line of OnStart.
    /// </summary>
    private LevelGoals Goals => LevelGoals.Of(_levelManager);

    /// <summary>Whether the record has improved, so that the cloud copy is out of date.</summary>
    public static bool SyncData(LevelData? old, LevelData stored) => old is null || old.Clone().TakeBestOf(stored);

    /// <summary>
    /// Run times are in thousandths of the limits' unit, and the limits are inclusive. With a gold
    /// limit of 30, a time of 30000 is gold and 30001 falls through to the silver test. The
    /// strictest limit must be tested first.
    /// </summary>
    public Medal TimeMedal(LevelData run) =>
        run.time <= _levelManager.goldTimeLimit * 1000 ? Medal.Gold
        : run.time <= _levelManager.silverTimeLimit * 1000 ? Medal.Silver
        : run.time <= _levelManager.bronzeTimeLimit * 1000 ? Medal.Bronze
        : Medal.None;

    /// <summary>Mastery takes all three goals in one run.</summary>
    public bool LevelMastered(LevelData run) => Goals.Stars(run) == 3;

    protected override void OnStart()
    {
        _levelManager = Stage.Require<LevelManager>();
        var (user, level) = (UserManagement.Instance, SceneManagement.Instance.CurrentLevelInfo());
        // Cloned before ScoreLevel runs, so that storing the run cannot change the values it is
        // later compared with.
        var old = user.UserData.GetLevel(level.level)?.Clone();
        var run = ScoreRun(level);

        AnalyticsManager.Instance.Score(run, level);
        var stored = user.ScoreLevel(_levelManager, run)!;
        GameSystem._instance?.updateAchievements = true;
        // The last level of a world has no next level to offer, so the button goes and the world
        // is reported complete.
        if (LevelButton.LastLevelInEachWorld().Contains(level.level))
        {
            nextLevelButton.Active = false;
            AnalyticsManager.Instance.CompletedWorld();
        }
        user.ReportLevelTime(level.leaderBoard, run.time);
        if (Collected(PickupType.Coin) is > 0 and var coins)
            user.AddCoins(coins, CoinAction.Earned);
        if (SyncData(old, stored) && GameSystem._instance is not null)
            user.SyncToCloud(false);

        ShowResult(level, run, old, stored);
    }

    protected override Routine WaitForAnimation()
    {
        yield return Wait.NextFrame;
        anim.Play(AnimatorStates.ResultsEnter);
    }

    private LevelData ScoreRun(LevelInfo level)
    {
        var won = _levelManager;
        int points = won.ObjectiveBonus() + won.LevelScore() + won.ChanceBonus() + won.SpeedBonus();
        var run = new LevelData(
            level.level,
            won.timeElapsed,
            Collected(PickupType.Gem),
            Collected(PickupType.Skill),
            points
        );
        (run.timeMedal, run.mastered) = (TimeMedal(run), LevelMastered(run));
        // Added last, because the medal has to be known first. A silver run with 5000 points and a
        // silver bonus of 200 ends at 5200; bronze adds nothing.
        run.score += run.timeMedal switch
        {
            Medal.Gold => won.speedBonusGold,
            Medal.Silver => won.speedBonusSilver,
            _ => 0,
        };
        return run;
    }

    /// <summary>
    /// A pickup type missing from the inventory counts as zero.
    /// </summary>
    private int Collected(PickupType type) => _levelManager.CheckInventory(type)?.quantity ?? 0;
}
