/*
 * Names the inputs a gamepad control can answer to; None comes first, so an unset field names no
 * input.
 */
namespace Quirkvat;

public enum ControllerButton
{
    None,
    A,
    B,
    X,
    Y,
    Lb,
    Rb,
    View,
    Menu,
    LeftJoyButton,
    RightJoyButton,
}

/// <summary>Only the triggers can press a control.</summary>
public enum ControllerAxis
{
    None,
    DpadHorizontal,
    DpadVertical,
    LeftJoyHorizontal,
    LeftJoyVertical,
    RightJoyHorizontal,
    RightJoyVertical,
    Lt,
    Rt,
}
