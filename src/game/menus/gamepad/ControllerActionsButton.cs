namespace Quirkvat.UI;

/// <summary>Clicks a button when one input is pressed. Escape reaches the B button in touch mode too.</summary>
public sealed class ControllerActionsButton : GamepadControl
{
    public required Button button;
    public ControllerButton controllerButton;
    public ControllerAxis controllerAxis;

    /// <summary>May be pressed while a tutorial step waits for its answer.</summary>
    public bool tutorial;

    /// <summary>Answers in touch mode too, as the controls of a level do.</summary>
    public bool anyMode;

    /// <summary>Marks an A button.</summary>
    public Outline? selection;

    /// <summary>Shows which input any other button answers to.</summary>
    public Image? buttonImage;

    protected override void ShowMode()
    {
        selection?.Enabled = GamepadMode && controllerButton == ControllerButton.A;
        buttonImage?.Enabled = GamepadMode && controllerButton != ControllerButton.A;
    }

    protected override void ReadInput()
    {
        bool back = controllerButton == ControllerButton.B && Input.Pressed(Key.Escape);
        bool fires = back || (GamepadMode || anyMode) && !Pressed && MappedInputFires();
        if (fires && (tutorial || !TutorialEvent.AnyWaiting))
            Press(button);
    }

    private bool MappedInputFires() =>
        IsPulled(controllerAxis)
        || WasPressed(controllerButton)
        || controllerButton == ControllerButton.Menu && Input.Pressed(Key.Menu);
}
