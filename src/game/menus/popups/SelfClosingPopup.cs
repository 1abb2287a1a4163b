namespace Quirkvat.UI;

/// <summary>A popup that comes in, stays a moment and unloads itself, by the events of its two clips.</summary>
public abstract class SelfClosingPopup(string enterState, string exitState) : SceneLoadListener
{
    public string sceneToClose = "";
    public float waitTime = 0.5f;

    private Animator _anim = null!;

    public string EnterState => enterState;

    public string ExitState => exitState;

    /// <summary>The event at the end of the entry.</summary>
    public void StartWait() => Run(WaitForClose());

    /// <summary>The event at the end of the exit. Of two popups of one name, the later may be the first to leave.</summary>
    public void CloseModal()
    {
        if (Owner.Scene is { } own && own.Name == sceneToClose)
            Stage.Unload(own);
        else
            SceneManagement.Instance.UnloadScene(sceneToClose);
    }

    protected override void OnStart() => _anim = Get<Animator>();

    protected override Routine WaitForAnimation()
    {
        yield return Wait.NextFrame;
        _anim.Play(enterState);
    }

    private Routine WaitForClose()
    {
        yield return Wait.RealSeconds(waitTime);
        _anim.Play(exitState);
    }
}
