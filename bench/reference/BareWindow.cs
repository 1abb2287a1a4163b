/*
 * Opens an SDL window with an OpenGL surface and draws one Skia frame on it per call of Show.
 * ClearOnce does so once for the launch probe, while ReferenceFrame keeps its window for many
 * frames.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quirkvat.Bench;

/// <summary>A window with the game's libraries and nothing of the game: what any program would have to pay.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    public const string Cleared = "Cleared";

    /// <summary>
    /// Field initializers run before the constructor's body, so the library exists before the
    /// window is created.
    /// </summary>
    private readonly SdlLibrary _library = new();
    private readonly SDL_Window* _window;
    private readonly GlSurface _surface;

    public BareWindow()
    {
        GlSurface.RequestFormat();
        _window = SDL_CreateWindow("Reference", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _surface = GlSurface.TryCreate(_window) ?? throw new StartupException("The benchmark needs OpenGL.");
    }

    public static int ClearOnce()
    {
        using var window = new BareWindow();
        window.Show(canvas => canvas.Clear(SKColors.Black));
        // Written only after the frame is presented, so the time read from it includes the
        // picture.
        Console.Error.WriteLine(Cleared);
        return 0;
    }

    public void Show(Action<SKCanvas> draw)
    {
        SDL_PumpEvents();
        draw(_surface.BeginFrame()!);
        _surface.Submit();
        _surface.Present();
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        _library.Dispose();
    }
}
