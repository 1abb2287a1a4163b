namespace Quirkvat.UI;

/// <summary>
/// A button that starts an animation and acts once it is over: the animation's last event clears
/// <see cref="waitingForAnimation"/>. There is no time-out.
/// </summary>
public abstract class HandShake : Component
{
    public bool waitingForAnimation;

    public static void Release(params ReadOnlySpan<HandShake?> buttons)
    {
        foreach (var button in buttons)
            button?.waitingForAnimation = false;
    }

    /// <summary>Loads a level behind the loading overlay, which its preview lowers.</summary>
    public void EnterLevel(string scene)
    {
        Run(BehindOverlay());

        Routine BehindOverlay()
        {
            Hub.Overlays?.SetLoadingEnabled(true, this);
            yield return AnimationEnd();
            SceneManagement.Instance.NavigateToScene(scene, LoadMode.Single);
        }
    }

    /// <summary>Every hand-shake ends with the scene gone, so from here on none of its buttons takes a press.</summary>
    protected Wait AnimationEnd()
    {
        TakePresses(false);
        waitingForAnimation = true;
        return Wait.While(() => waitingForAnimation);
    }

    /// <summary>Switches all the controls on this button's canvas off, or on again.</summary>
    protected void TakePresses(bool take)
    {
        var canvas = OwnCanvas;
        (canvas.TryGet<CanvasGroup>() ?? canvas.Add(new CanvasGroup())).Interactable = take;
    }

    /// <summary>Plays an exit of the popup or panel that this button is on.</summary>
    protected void PlayExit(string state) => OwnCanvas.Get<Animator>().Play(state);

    /// <summary>
    /// Makes the button run an action. A press is dropped if another in the same tick has already changed the scene.
    /// </summary>
    protected void Listen(Button button, Action press) =>
        button.Clicked += () =>
        {
            if (Stage.IsChanging)
                return;
            Hub.Connectivity?.UpdateConnectionStatus();
            press();
        };

    protected SceneObject OwnCanvas
    {
        get
        {
            var node = Owner;
            while (node is not Canvas && node.Parent is not null)
                node = node.Parent;
            return node;
        }
    }
}
