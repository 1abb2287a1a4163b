namespace Quirkvat.UI;

/// <summary>Switches a toggle of a group on when one input is pressed.</summary>
public sealed class ControllerActionsToggle : GamepadControl
{
    public required Toggle toggle;
    public Image? toggleImage;
    public ControllerButton controllerButton;
    public ControllerAxis controllerAxis;

    protected override void ShowMode() => toggleImage?.Owner.Active = GamepadMode;

    protected override void ReadInput()
    {
        if (GamepadMode && !Pressed && !toggle.IsOn && (IsPulled(controllerAxis) || WasPressed(controllerButton)))
            Press(toggle);
    }
}
