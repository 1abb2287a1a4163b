namespace Quirkvat.UI;

/// <summary>A tile of a strip: it draws itself from the player's record, and shows the gamepad's focus.</summary>
public abstract class StripTile : HandShake
{
    /// <summary>A request to draw the tile again.</summary>
    public bool updateButton;

    private UserData _userData = null!;
    private SnapList? _scrollFocusController;

    protected UserData Record => _userData;

    public void InitButton()
    {
        (updateButton, _userData) = (false, UserManagement.Instance.UserData);
        Draw();
    }

    public void ButtonSelectable() =>
        ShowFocus(!_userData.UsingTouchControls && _scrollFocusController?.CurrentFocusPoint == Owner);

    protected abstract void Draw();

    protected abstract void ShowFocus(bool focused);

    protected override void OnStart()
    {
        _scrollFocusController = Owner.TryGetAbove<SnapList>();
        InitButton();
    }

    protected override void OnFrame()
    {
        if (updateButton)
            InitButton();
        ButtonSelectable();
    }
}
