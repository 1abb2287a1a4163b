/*
 * Builds the map from input names to keys and pad controls, which QuirkvatGame.Begin installs as
 * Input.Map before it loads the first scene. RouteKeys presses the arrow keys and Space directly,
 * so taking those away from their inputs here would also stop routes from steering and jumping.
 */
namespace Quirkvat.Scenes;

/// <summary>The named inputs. Each has a key as well as a gamepad button, so the keyboard reaches all that a gamepad does.</summary>
public static class InputBindings
{
    /// <summary>
    /// An axis takes its negative side first, then its positive one; the triggers pull one way, so
    /// their negative side is left at default. Pad button A serves both Jump and Submit, while the
    /// keyboard splits them between Space and Return.
    /// </summary>
    public static InputMap Create() =>
        new()
        {
            Axes =
            {
                [InputNames.Horizontal] = new(
                    PadAxis.LeftX,
                    new([Key.Left, Key.A], PadButton.Left),
                    new([Key.Right, Key.D], PadButton.Right)
                ),
                [InputNames.Vertical] = new(
                    PadAxis.LeftY,
                    new([Key.Down, Key.S], PadButton.Down),
                    new([Key.Up, Key.W], PadButton.Up)
                ),
                [InputNames.LT] = new(PadAxis.LeftTrigger, default, new([Key.Z])),
                [InputNames.RT] = new(PadAxis.RightTrigger, default, new([Key.C])),
            },
            Buttons =
            {
                [InputNames.Jump] = new([Key.Space], PadButton.A),
                [InputNames.Submit] = new([Key.Return], PadButton.A),
                [InputNames.Fire1] = new([Key.R], PadButton.Y),
                [InputNames.Fire2] = new([Key.Backspace], PadButton.B),
                [InputNames.Fire3] = new([Key.X], PadButton.X),
                [InputNames.LB] = new([Key.Q], PadButton.LeftBumper),
                [InputNames.RB] = new([Key.E], PadButton.RightBumper),
                [InputNames.View] = new([Key.Tab], PadButton.View),
                [InputNames.Menu] = new([Key.M], PadButton.Menu),
                [InputNames.LeftJoyButton] = new([Key.F], PadButton.LeftStick),
                [InputNames.RightJoyButton] = new([Key.G], PadButton.RightStick),
            },
        };
}
