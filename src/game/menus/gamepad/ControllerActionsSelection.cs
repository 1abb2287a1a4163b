namespace Quirkvat.UI;

public enum ControllerButtonPosition
{
    Up,
    Down,
}

/// <summary>A list of buttons that the stick walks and A clicks. A button that cannot be pressed bars the way past it.</summary>
public sealed class ControllerActionsSelection : GamepadControl
{
    private const float StepTime = 0.25f;

    public required List<Button> availableButtons;

    /// <summary>The outline of each button, at the same index.</summary>
    public required List<Outline> selections;
    public required Button selectedButton;

    private bool _scrollBusy;

    protected override void OnEnable()
    {
        base.OnEnable();
        _scrollBusy = false;
    }

    protected override void ShowMode()
    {
        for (int i = 0; i < availableButtons.Count; i++)
        {
            bool selected = GamepadMode && availableButtons[i] == selectedButton;
            selections[i].Enabled = selected;
            availableButtons[i].TryGet<Animator>()?.SetBool(AnimatorParameters.Selected, selected);
        }
    }

    protected override void ReadInput()
    {
        if (!GamepadMode || !IsInFront(this))
            return;
        if (!IsAvailable(selectedButton) && availableButtons.Find(IsAvailable) is { } first)
        {
            // The scene has hidden or locked the button that had the focus.
            selectedButton = first;
            ShowMode();
        }

        // A stick is never pushed quite straight, so only the axis that it leans along most counts.
        var (across, up) = (Input.Axis(InputNames.Horizontal), Input.Axis(InputNames.Vertical));
        float onward = MathF.Abs(across) > MathF.Abs(up) ? across : -up;
        if (onward < 0)
            Move(ControllerButtonPosition.Up);
        else if (onward > 0)
            Move(ControllerButtonPosition.Down);
        else if (!Pressed && WasPressed(ControllerButton.A) && !TutorialEvent.AnyWaiting)
            Press(selectedButton);
    }

    private void Move(ControllerButtonPosition direction)
    {
        int next = availableButtons.IndexOf(selectedButton) + (direction == ControllerButtonPosition.Down ? 1 : -1);
        if (!_scrollBusy && next >= 0 && next < availableButtons.Count && IsAvailable(availableButtons[next]))
            Run(MoveTo(availableButtons[next]));
    }

    private Routine MoveTo(Button neighbour)
    {
        (_scrollBusy, selectedButton) = (true, neighbour);
        ShowMode();
        yield return Wait.RealSeconds(StepTime);
        _scrollBusy = false;
    }
}
