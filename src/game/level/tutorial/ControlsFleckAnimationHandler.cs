/*
 * Relays animation events: turns go straight to the character's animator, while the two finish
 * events set flags on the ControlsTutorialAnimationHandler, whose looping routine waits for them
 * before it goes on.
 */
namespace Quirkvat;

/// <summary>The animation events of the character in the demonstration of the controls.</summary>
public sealed class ControlsFleckAnimationHandler : Component
{
    public required Animator fleckAnimator;
    public required ControlsTutorialAnimationHandler controlsAnimationHandler;

    public void ChangeDirectionLeft() => fleckAnimator.SetBool(AnimatorParameters.TurnedRight, false);

    public void ChangeDirectionRight() => fleckAnimator.SetBool(AnimatorParameters.TurnedRight, true);

    public void AnimationFinished() => controlsAnimationHandler.waitingForAnimation = false;

    public void EntryFinished() => controlsAnimationHandler.entryComplete = true;
}
