namespace Quirkvat.Engine;

public enum PadButton
{
    A,
    B,
    X,
    Y,
    LeftBumper,
    RightBumper,
    View,
    Menu,
    LeftStick,
    RightStick,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Sticks run from -1 to 1, right and up being positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    LeftTrigger,
    RightTrigger,
}

internal sealed class Gamepad
{
    public ulong Buttons { get; set; }

    public float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];
}
