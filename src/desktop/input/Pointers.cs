using static SDL.SDL_EventType;

namespace Quirkvat.Desktop;

/// <summary>Reports the mouse, its wheel and the fingers on a touch screen.</summary>
internal static unsafe class Pointers
{
    private static readonly Vector2 Outside = new(-1e5f);

    public static void Handle(in SDL_Event e, float pixelsPerPoint)
    {
        var devices = Input.Devices;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                devices.MovePointer(Pointer.MouseId, FromTopLeft(new Vector2(e.motion.x, e.motion.y) * pixelsPerPoint));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                devices.MovePointer(Pointer.MouseId, FromTopLeft(new Vector2(e.button.x, e.button.y) * pixelsPerPoint));
                devices.SetPointer(Pointer.MouseId, e.button.down);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                devices.MovePointer(Pointer.MouseId, Outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Lists run sideways, and turning the wheel towards the player moves on, as does scrolling right.
                devices.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
        }
    }

    private static void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // A touch pad's fingers are not on the screen: they already move the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        long finger = (long)e.fingerID & long.MaxValue;
        bool cancelled = e.type == SDL_EVENT_FINGER_CANCELED;
        Input.Devices.MovePointer(finger, cancelled ? Outside : FromTopLeft(new Vector2(e.x, e.y) * Screen.Size));
        if (e.type != SDL_EVENT_FINGER_MOTION)
            Input.Devices.SetPointer(finger, e.type == SDL_EVENT_FINGER_DOWN);
    }

    private static Vector2 FromTopLeft(Vector2 pixels) => pixels with { Y = Screen.Height - pixels.Y };
}
