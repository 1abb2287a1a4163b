namespace Quirkvat.Animation;

/// <summary>Receives the events of the preview's exits.</summary>
public sealed class PreviewAnimationHandler : Component
{
    public MenuButton? playButton;
    public MenuButton? closeButton;
    public ScreenNavigation? nextLevel;

    private Animator? _goalAnimator;

    public void PlayAnimationFinished() => HandShake.Release(playButton);

    public void FinishedCloseAnimation() => HandShake.Release(closeButton, nextLevel);

    /// <summary>Lets time run, and opens the goal portal, with which the level's introduction begins.</summary>
    public void ResumeLevel()
    {
        PauseManagement.Resume();
        _goalAnimator?.SetBool(AnimatorParameters.AnimationReady, true);
    }

    public void StartCrossFade() => ScreenNavigation.CrossFadeToLevel();

    protected override void OnStart() =>
        _goalAnimator = Stage.Find<Goal>()?.Owner.Child(Tags.PortalChild)?.Get<Animator>();
}
