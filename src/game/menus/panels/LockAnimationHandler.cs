namespace Quirkvat;

/// <summary>Sits on the lock over a next-level button. It opens the unlock dialog, which closes when the lock is gone.</summary>
public sealed class LockAnimationHandler : Component
{
    public SceneObject? unlockObject;
    public Animator? unlockAnimator;

    public void ActivateUnlockDialog() => unlockObject?.Active = true;

    protected override void OnDisable() => unlockAnimator?.SetTrigger(AnimatorParameters.Close);
}
