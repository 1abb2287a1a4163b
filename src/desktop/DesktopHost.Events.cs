/*
 * Empties SDL's event queue once a frame and hands each event to the runtime, the window or the
 * input classes. RunFrame calls it before the frame's ticks, so those ticks already see the input
 * gathered here.
 */
using static SDL.SDL_EventType;

namespace Quirkvat.Desktop;

public sealed partial class DesktopHost
{
    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // This only leaves a request: the rest of the queue is still handled, and the
                    // loops in Run and RunFrame stop when they see it.
                    Runtime.Quit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    _window.FitScreen();
                    break;
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                    Keyboard.Handle(e.key);
                    break;
                default:
                    Pointers.Handle(e, _window.PixelsPerPoint);
                    Gamepads.Handle(e);
                    break;
            }
        }
    }
}
