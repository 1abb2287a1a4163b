/*
 * Translates SDL's gamepad events into the engine's pads, buttons and axes. Start turns the events
 * on, and from then on the host's event loop passes them to Handle, which opens and closes pads
 * and reports their input to Input.Devices. Each pad is known throughout by SDL's instance id, so
 * that id ties a button or an axis to the pad that is later removed.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quirkvat.Desktop;

/// <summary>Opens gamepads as they are plugged in, and reports their buttons and axes.</summary>
internal static unsafe class Gamepads
{
    /// <summary>The gamepads that are there already arrive as events, like later ones.</summary>
    public static void Start()
    {
        // A failure only costs the gamepads: no events of theirs arrive, and the game is played
        // with the other devices.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available. {SDL_GetError()}");
    }

    public static void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends buttons and axes only for gamepads that have been opened, so one that
                // fails to open stays silent.
                var pad = SDL_OpenGamepad(e.gdevice.which);
                if (pad is null)
                    Log.Warning($"Could not open a gamepad. {SDL_GetError()}");
                else
                    Log.Message($"Gamepad plugged in: {SDL_GetGamepadName(pad)}.");
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Input.Devices.RemovePad((long)e.gdevice.which);
                Log.Message("Gamepad unplugged.");
                break;
            // A button without a counterpart gives null, the pattern fails, and the event is
            // dropped. The axes below work the same way.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when ToButton(e.gbutton.Button) is { } button:
                Input.Devices.SetPadButton((long)e.gbutton.which, button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when ToAxis(e.gaxis.Axis) is { } axis:
                // The raw value runs from -32768 to 32767, so the lowest would come out just under
                // -1 and is held at -1. 16384 gives about 0.5, and a trigger, which starts at 0,
                // stays between 0 and 1.
                float value = MathF.Max(-1, (float)e.gaxis.value / short.MaxValue);
                // SDL counts a stick pushed down as positive. Negated, up is positive: a raw
                // -32768 becomes 1.
                Input.Devices.SetPadAxis((long)e.gaxis.which, axis, axis == PadAxis.LeftY ? -value : value);
                break;
        }
    }

    /// <summary>
    /// SDL names the face buttons by position, so the lowest one is A whatever is printed on it.
    /// </summary>
    private static PadButton? ToButton(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
            SDL_GAMEPAD_BUTTON_BACK => PadButton.View,
            SDL_GAMEPAD_BUTTON_START => PadButton.Menu,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            _ => null,
        };

    /// <summary>
    /// The right stick's axes have no case, so its movement is ignored, though pressing it counts
    /// as a button.
    /// </summary>
    private static PadAxis? ToAxis(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
            SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
            _ => null,
        };
}
