namespace Quirkvat.Desktop;

/// <summary>SDL, started with a display to draw on, until it is disposed.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetAppMetadata("Quirkvat", Device.Version, "quirkvat");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot be there without this folder, and its library complains aloud when it is tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !FellBackToUnseenDriver())
            return;
        SDL_Quit();
        throw new StartupException("There is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();

    private static bool FellBackToUnseenDriver() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
