/*
 * Works in two phases. While WinController fills the panel, the Set methods note what is new and
 * pass what is old or failed straight to the animators. The Play methods then read those notes as
 * the entry animation reaches each item. PlayAnimationFinished and FinishedCloseAnimation release
 * the buttons that wait for an exit.
 */
using static Quirkvat.SoundFx;

namespace Quirkvat.Animation;

/// <summary>Is told what a result has earned, and celebrates each thing when the panel's entry comes to it.</summary>
public sealed class ResultsAnimationHandler : Component
{
    private static readonly SoundFx[] MasteryPraise = [Mastered, MasteredTwo];
    private static readonly SoundFx[] Praise =
    [
        Excellent,
        Exemplary,
        Fantastic,
        Outstanding,
        Stupendous,
        Wonderful,
        YoureAmazing,
        ASmashingSuccess,
        Smashing,
        YouShownExcellentPromise,
    ];

    public ScreenNavigation? backToWorld;
    public ScreenNavigation? nextLevel;
    public ScreenNavigation? replay;
    public required Animator starAnimSkill;
    public required Animator starAnimTime;
    public required Animator starAnimGem;
    public required Animator newBestTimeAnim;
    public required Animator masteredAnim;
    public required Animator medalAnim;
    public required SceneObject threeStarsEffect;
    public required Image starImageSkill;
    public required Image starImageTime;
    public required Image starImageGem;
    public required SceneObject newHighScoreText;

    /// <summary>
    /// Counts new and old stars alike, so each goal must be reported only once per result, or the
    /// test for three goes wrong.
    /// </summary>
    private int _starsHeld;
    private bool _newStarGained;
    private bool _newHighScore;
    private bool _newBestTime;
    private bool _newLevelMastery;
    private bool _newMedal;

    public void SetStarNew(StarType type)
    {
        // Transparent for now; the matching PlayStarAnimation method restores the alpha when the
        // star's turn comes.
        SetStar(type, AnimatorParameters.NewStar, alpha: 0);
        _starsHeld++;
        _newStarGained = true;
    }

    public void SetStarOld(StarType type)
    {
        SetStar(type, AnimatorParameters.OldStar, alpha: 1);
        _starsHeld++;
    }

    public void SetStarFailed(StarType type) => SetStar(type, AnimatorParameters.FailedStar, alpha: 1);

    public void SetNewMedal() => _newMedal = true;

    /// <summary>
    /// An old medal goes to its animator at once, while a new one waits for PlayStarAnimationTime.
    /// </summary>
    public void SetOldMedal() => medalAnim.SetBool(AnimatorParameters.OldMedal, true);

    public void SetNewMastery() => _newLevelMastery = true;

    public void SetOldMastery() => masteredAnim.SetBool(AnimatorParameters.OldMastery, true);

    public void SetNewHighScore() => _newHighScore = true;

    /// <summary>
    /// May be called twice for one result, once for the time goal and once for a faster time; a
    /// flag makes the repeat harmless.
    /// </summary>
    public void SetNewBestTime() => _newBestTime = true;

    public void PlayStarAnimationSkill() => SetStar(StarType.Skill, AnimatorParameters.AnimationReady, alpha: 1);

    /// <summary>
    /// The time star's turn also brings in the best-time sign and the new medal, as both belong to
    /// the time.
    /// </summary>
    public void PlayStarAnimationTime()
    {
        SetStar(StarType.Time, AnimatorParameters.AnimationReady, alpha: 1);
        if (_newBestTime)
            newBestTimeAnim.Play(AnimatorStates.NewBestTimeEnter);
        if (_newMedal)
            medalAnim.Play(AnimatorStates.MedalNew);
    }

    public void PlayStarAnimationGem() => SetStar(StarType.Gem, AnimatorParameters.AnimationReady, alpha: 1);

    public void Play3StarStatus()
    {
        // Cheers only when this result completes the set. Old skill and gem stars with a new time
        // star give 3 and a new star, so it plays; three old stars give 3 but nothing new, so it
        // does not.
        if (_newStarGained && _starsHeld == 3)
        {
            threeStarsEffect.Active = true;
            Hub.Sound?.PlaySoundByEnum(ThreeStarCheer);
        }
        if (_newLevelMastery)
            masteredAnim.Play(AnimatorStates.MasteredNew);
    }

    public void PlayPraise() => Hub.Sound?.PlaySoundRandomByList(_newLevelMastery ? MasteryPraise : Praise, 1);

    public void FadeInTitleMusic() => Hub.Music?.AdjustVolume(GameAudioType.Title, FadeType.Up, 0.075f, 0.5f, 1);

    public void PlayAnimationFinished() => HandShake.Release(backToWorld, nextLevel, replay);

    /// <summary>
    /// Releases the next-level button alone, unlike PlayAnimationFinished, which releases all
    /// three.
    /// </summary>
    public void FinishedCloseAnimation() => HandShake.Release(nextLevel);

    protected override void OnFrame()
    {
        if (_newHighScore)
            newHighScoreText.Active = true;
    }

    private void SetStar(StarType type, string flag, float alpha)
    {
        // The last arm takes the gem star and any other value, so a new StarType would need its
        // own arm.
        var (animator, image) = type switch
        {
            StarType.Skill => (starAnimSkill, starImageSkill),
            StarType.Time => (starAnimTime, starImageTime),
            _ => (starAnimGem, starImageGem),
        };
        animator.SetBool(flag, true);
        image.Color = image.Color.WithAlpha(alpha);
    }
}
