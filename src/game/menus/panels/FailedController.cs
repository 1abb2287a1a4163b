namespace Quirkvat.UI;

/// <summary>The panel after the last chance is lost. It leads out, back to the start, or on from the checkpoint.</summary>
public sealed class FailedController : NextLevelPanel
{
    public required Animator anim;
    public ScreenNavigation? worldButton;
    public ScreenNavigation? replayButton;
    public MenuButton? payToContinue;
    public RewardedAdController? playAdToContinue;
    public required Label levelName;

    /// <summary>Holds the sign and the count.</summary>
    public required SceneObject livesLeft;
    public required Label livesLeftText;
    public required Image livesLeftImage;
    public required Sprite unlimitedLivesSprite;
    public SceneObject? promoBadge;

    private LevelManager _levelManager = null!;
    private Sprite? _livesSprite;
    private int? _livesShown;
    private bool _thisSceneAlreadyLoaded;

    public void SuspendLevel() => _levelManager.SuspendLevel(true);

    public void CloseAnimationFinished() =>
        HandShake.Release(worldButton, replayButton, payToContinue, playAdToContinue);

    /// <summary>The title song comes in as the panel opens, and stays while the player leaves from here.</summary>
    public void StartCrossFade() => ScreenNavigation.CrossFadeToTitle(outFadeInterval: 0.1f);

    /// <summary>Play goes on: the level's song comes back as at the start of the level.</summary>
    public void BringBackLevelSong() => ScreenNavigation.CrossFadeToLevel();

    public void EnablePromoBadge() => promoBadge?.Active = !UserManagement.Instance.UserData.SkipAds;

    protected override void OnStart()
    {
        AnalyticsManager.Instance.FailedLevel();
        _levelManager = Stage.Require<LevelManager>();
        var level = SceneManagement.Instance.CurrentLevelInfo();
        OfferNextLevel(level);
        levelName.Text = Formats.LevelNumber(level);
        _livesSprite = livesLeftImage.Sprite;
    }

    // The store can be reached from here, and a life may come back while the player thinks.
    protected override void OnFrame()
    {
        var user = UserManagement.Instance;
        bool unlimited = user.UnlimitedLives();
        livesLeft.Active = !user.UserData.SkipAds;
        livesLeftImage.Sprite = unlimited ? unlimitedLivesSprite : _livesSprite;
        livesLeftText.Owner.Active = !unlimited;
        if (_livesShown != user.UserData.Lives)
            livesLeftText.Text = $"{_livesShown = user.UserData.Lives}";
    }

    protected override Routine WaitForAnimation()
    {
        yield return Wait.NextFrame;
        if (!_thisSceneAlreadyLoaded)
            anim.Play(AnimatorStates.FailEnter);
        _thisSceneAlreadyLoaded = true;
    }
}
