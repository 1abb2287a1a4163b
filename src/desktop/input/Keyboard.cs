namespace Quirkvat.Desktop;

/// <summary>Reports keys by their places, so that the letters for steering lie together on every layout.</summary>
internal static class Keyboard
{
    // SDL names its scancodes as the engine names its keys.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => SDL_GetScancodeFromName(key.ToString()))
    )
    {
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Return,
        [SDL_Scancode.SDL_SCANCODE_APPLICATION] = Key.Menu,
        [SDL_Scancode.SDL_SCANCODE_AC_BACK] = Key.Escape,
    };

    public static void Handle(in SDL_KeyboardEvent e)
    {
        // With Alt or the system key held, a press is meant for the desktop: Alt+Tab is not the game's Tab.
        bool forDesktop = e.down && (e.mod & (SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (!e.repeat && !forDesktop && Keys.TryGetValue(e.scancode, out var key))
            Input.Devices.SetKey(key, e.down);
    }
}
