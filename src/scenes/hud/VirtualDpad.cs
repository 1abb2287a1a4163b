namespace Quirkvat.Scenes;

/// <summary>
/// Works the D-pad from the keyboard or a gamepad: the zone nearest to the stick's direction is pressed, as a finger
/// would press it, for as long as the stick points there. One reading of the stick serves all eight zones.
/// </summary>
internal sealed class VirtualDpad(ButtonListener[] zones) : Component
{
    private ButtonDirection _held;

    // Starts, and so is visited, before the D-pad's controller.
    protected override int StartOrder => -1;

    protected override void OnFrame() => Hold(ButtonDirections.Nearest(OnScreenControls.Stick));

    protected override void OnDisable() => Hold(ButtonDirection.None);

    private void Hold(ButtonDirection direction)
    {
        if (direction != ButtonDirection.None)
            zones[(int)direction].TurnOn();
        if (_held != ButtonDirection.None && _held != direction)
            zones[(int)_held].TurnOff();
        _held = direction;
    }
}
