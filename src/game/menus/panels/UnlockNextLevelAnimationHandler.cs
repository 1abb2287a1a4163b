namespace Quirkvat;

/// <summary>Sits on the unlock dialog, and closes it on a press anywhere else.</summary>
public sealed class UnlockNextLevelAnimationHandler : Component
{
    public required Animator nextLevelAnimator;
    public SceneObject? unlockObject;

    public void AnimationCompleteDeactivate() => Owner.Active = false;

    protected override void OnFrame()
    {
        if (
            Input.TouchCount > 0
            && Input.Touch(0) is { WentDown: true } press
            && !((Widget)Owner).Contains(press.Position)
        )
            nextLevelAnimator.SetTrigger(AnimatorParameters.Close);
    }
}
