/*
 * A popup whose heart breaks once the opening routine has run, with an optional badge and world
 * button that are left alone where the scene has none.
 */
namespace Quirkvat.UI;

/// <summary>Where a no-lives popup was opened.</summary>
public enum NoLivesContainer
{
    LevelSelect,
    GamePlay,
    Restart,
}

/// <summary>A popup that offers a life to a player who has none to spare.</summary>
public sealed class NoLivesController : PopupController
{
    public required Animator heartAnim;
    public required HandShake closeButton;
    public HandShake? worldButton;
    public SceneObject? promoBadge;
    public NoLivesContainer noLivesContainer;
    public required Button closeButtonUI;

    /// <summary>
    /// Found at the start from promoBadge; it stays null without a badge, and DisablePromoBadge
    /// then does nothing.
    /// </summary>
    private Animator? _badgeAnim;

    public override void CloseAnimationFinished() => HandShake.Release(closeButton, worldButton);

    public override void EnablePromoBadge() => promoBadge?.Active = true;

    public override void DisablePromoBadge() => _badgeAnim?.SetTrigger(AnimatorParameters.CloseBadge);

    protected override void OnStart() => _badgeAnim = promoBadge?.Get<Animator>();

    protected override Routine WaitForAnimation()
    {
        // The base routine has to finish first, or the heart would break while that routine is
        // still running.
        yield return Wait.For(Run(base.WaitForAnimation()));
        heartAnim.Play(AnimatorStates.NoLivesHeartBreak);
    }
}
