namespace Quirkvat.UI;

/// <summary>
/// A focus that walks controls of any kind in the four directions, to whichever lies nearest on the screen. In touch mode
/// it appears at a key and leaves at a click: a player without a pointer can still get to the choice of controls.
/// </summary>
public sealed class FocusWalker(List<(Control Control, Outline Ring)> stops, Control first) : GamepadControl
{
    private const float SliderStep = 0.05f;

    private readonly Steering _steering = new();
    private bool _woken;

    public Control Focus { get; private set; } = first;

    private bool IsShown => GamepadMode || _woken;

    protected override void ShowMode()
    {
        foreach (var (control, ring) in stops)
            ring.Enabled = IsShown && control == Focus;
    }

    protected override void ReadInput()
    {
        var step = _steering.Step(Input.Axis(InputNames.Horizontal), Input.Axis(InputNames.Vertical));
        if (_woken && Input.TouchCount > 0)
        {
            _woken = false;
            ShowMode();
        }
        if (!IsInFront(this))
            return;
        if (UnfoldedDropdown() is { } dropdown)
        {
            Browse(dropdown, step);
            return;
        }

        if (!IsAvailable(Focus))
            MoveTo(Nearest(Vector2.Zero));
        if (WasPressed(ControllerButton.A))
        {
            if (Focus is not Button || !Pressed)
                Press(Focus);
            Wake();
        }
        else if (step != Vector2.Zero)
        {
            Walk(step);
        }
    }

    private void Walk(Vector2 step)
    {
        if (!IsShown)
            Wake();
        else if (Focus is Slider { TakesInput: true } slider && step.X != 0)
            slider.Fraction += step.X * SliderStep;
        else
            MoveTo(Nearest(step));
    }

    private void Wake() => MoveTo(Focus);

    private void MoveTo(Control? control)
    {
        (Focus, _woken) = (control ?? Focus, true);
        ShowMode();
    }

    private Control? Nearest(Vector2 direction) =>
        Steering.Nearest(Focus, stops.Select(stop => stop.Control).Where(IsAvailable), PlaceOf, direction);

    private void Browse(Dropdown dropdown, Vector2 step)
    {
        if (WasPressed(ControllerButton.A) || WasPressed(ControllerButton.B) || Input.Pressed(Key.Escape))
        {
            Run(Fold(dropdown));
        }
        else if (step.Y != 0)
        {
            // The list is unfolded anew, with the new choice lit.
            dropdown.Close();
            dropdown.Value -= (int)step.Y;
            dropdown.Click();
        }
    }

    // Not in this frame, or the same press would go on to close the popup.
    private static Routine Fold(Dropdown dropdown)
    {
        yield return Wait.NextFrame;
        dropdown.Close();
    }
}
