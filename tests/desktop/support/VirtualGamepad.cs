/*
 * Attaches a virtual joystick with a gamepad's axes and buttons to SDL and moves them through a
 * handle held from construction until Unplug.
 */
using SDL;
using static SDL.SDL3;

namespace Quirkvat.Desktop.Tests;

/// <summary>A gamepad that SDL takes for a real one. Making it plugs it in.</summary>
internal sealed unsafe class VirtualGamepad
{
    private readonly SDL_JoystickID _id;
    private readonly SDL_Joystick* _joystick;

    public VirtualGamepad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        _id = SDL_AttachVirtualJoystick(&description);
        _joystick = SDL_OpenJoystick(_id);
    }

    /// <summary>
    /// SDL finds only opened gamepads by id. The constructor opens just the joystick, so a result
    /// means that the game opened the gamepad.
    /// </summary>
    public bool IsOpenedByGame => SDL_GetGamepadFromID(_id) is not null;

    public void Press(SDL_GamepadButton button) => SDL_SetJoystickVirtualButton(_joystick, (int)button, true);

    public void Tilt(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(_joystick, (int)axis, value);

    public void Unplug()
    {
        SDL_DetachVirtualJoystick(_id);
        // Gives back the handle that the constructor opened.
        SDL_CloseJoystick(_joystick);
    }
}
