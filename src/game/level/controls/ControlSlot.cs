namespace Quirkvat.UI;

/// <summary>A bottom corner of the screen. It shows the movement control, the box button or nothing, as the player has chosen.</summary>
public abstract class ControlSlot(TouchControlPosition side) : ControlsBase
{
    public UserData _userData = null!;

    public SceneObject dpad2Axis = null!;
    public SceneObject joystick = null!;
    public SceneObject jump = null!;

    protected override void OnStart() => UpdateControlPosition();

    protected override void OnFrame()
    {
        if (!updateControl)
            return;
        updateControl = false;
        UpdateControlPosition();
    }

    private void UpdateControlPosition()
    {
        _userData = UserManagement.Instance.UserData;
        bool ownSide = _userData.TouchControlPosition == side;
        dpad2Axis.Active = ownSide && _userData.Control1 == TouchControlType.DPad2Axis;
        joystick.Active = ownSide && _userData.Control1 == TouchControlType.Joystick;
        jump.Active = !ownSide && IsTouchControl(_userData);
    }
}
