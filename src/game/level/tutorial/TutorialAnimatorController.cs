namespace Quirkvat;

/// <summary>Stands between a tutorial step and the animator of its picture.</summary>
public sealed class TutorialAnimatorController : Component
{
    public required TutorialEvent tutorialEventScript;
    public Animator animator = null!;
    public string endTriggerName = "EndAnimation";

    public void TriggerEndOfAnimation()
    {
        if (animator.Owner.IsLive)
            animator.SetTrigger(endTriggerName);
    }

    public void SendCompletionCall() => tutorialEventScript.AnimationCompleted();
}
