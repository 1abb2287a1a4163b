namespace Quirkvat.UI;

/// <summary>The pause popup. Its settings stay out of reach until there is a player for them to apply to.</summary>
public sealed class PauseController : PopupController
{
    public MenuButton? restartButton;
    public MenuButton? resumeButton;
    public MenuButton? quitButton;
    public Button? settingsButton;

    private bool _playerFound;

    public override void CloseAnimationFinished() => HandShake.Release(restartButton, resumeButton, quitButton);

    protected override void OnStart()
    {
        // The drop from the start portal resumes the level, and may have come in the very tick of the pause.
        Stage.Find<LevelManager>()?.SuspendLevel(true);
        OnFrame();
    }

    protected override void OnFrame()
    {
        _playerFound |= Stage.FindTagged(Tags.Player) is not null;
        settingsButton?.Interactable = _playerFound;
    }
}
