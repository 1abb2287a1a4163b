namespace Quirkvat.Scenes;

/// <summary>The named inputs. Each has a key as well as a gamepad button, so the keyboard reaches all that a gamepad does.</summary>
public static class InputBindings
{
    public static InputMap Create() =>
        new()
        {
            Axes =
            {
                ["Horizontal"] = new(
                    PadAxis.LeftX,
                    new([Key.Left, Key.A], PadButton.Left),
                    new([Key.Right, Key.D], PadButton.Right)
                ),
                ["Vertical"] = new(
                    PadAxis.LeftY,
                    new([Key.Down, Key.S], PadButton.Down),
                    new([Key.Up, Key.W], PadButton.Up)
                ),
                ["LT"] = new(PadAxis.LeftTrigger, default, new([Key.Z])),
                ["RT"] = new(PadAxis.RightTrigger, default, new([Key.C])),
            },
            Buttons =
            {
                ["Jump"] = new([Key.Space], PadButton.A),
                ["Submit"] = new([Key.Return], PadButton.A),
                ["Fire1"] = new([Key.R], PadButton.Y),
                ["Fire2"] = new([Key.Backspace], PadButton.B),
                ["Fire3"] = new([Key.X], PadButton.X),
                ["LB"] = new([Key.Q], PadButton.LeftBumper),
                ["RB"] = new([Key.E], PadButton.RightBumper),
                ["View"] = new([Key.Tab], PadButton.View),
                ["Menu"] = new([Key.M], PadButton.Menu),
                ["LeftJoyButton"] = new([Key.F], PadButton.LeftStick),
                ["RightJoyButton"] = new([Key.G], PadButton.RightStick),
            },
        };
}
