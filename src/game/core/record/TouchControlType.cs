namespace Quirkvat;

/// <summary>The on-screen controls, or <see cref="GamePad"/> for none. The values are in players' saves.</summary>
public enum TouchControlType
{
    Joystick = 0,
    DPad2Axis = 2,
    DPadHorizontal = 3,
    BoxButton = 13,
    GamePad = 14,
}
