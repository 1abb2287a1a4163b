namespace Quirkvat.UI;

/// <summary>
/// Sits on the canvas of a popup that enters on "TriggerEnter" and leaves by "PopupExit", and releases the buttons that
/// wait for that exit.
/// </summary>
public abstract class PopupController : SceneLoadListener
{
    public Animator anim = null!;

    /// <summary>The event at the end of the exit.</summary>
    public abstract void CloseAnimationFinished();

    /// <summary>The event at the end of the entry.</summary>
    public virtual void EnablePromoBadge() { }

    /// <summary>The event at the start of the exit.</summary>
    public virtual void DisablePromoBadge() { }

    protected override Routine WaitForAnimation()
    {
        yield return Wait.NextFrame;
        anim.SetTrigger(AnimatorParameters.TriggerEnter);
    }
}
