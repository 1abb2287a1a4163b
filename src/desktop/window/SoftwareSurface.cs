/*
 * Has Skia draw into the memory of an SDL surface, which Present copies to the window. Both share
 * one block of pixels, rebuilt when the Screen size changes.
 */
using SkiaSharp;

namespace Quirkvat.Desktop;

/// <summary>Draws with the processor, and copies each frame to the window in whatever format that has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public string Description => "software";

    public SKCanvas? BeginFrame()
    {
        if (_pixels is null || (_pixels->w, _pixels->h) != (Screen.Width, Screen.Height))
        {
            Dispose();
            _pixels = SDL_CreateSurface(Screen.Width, Screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_pixels is null)
                return null;
            // On little-endian machines XRGB8888 lies in memory as blue, green, red and a spare
            // byte, which matches Bgra8888.
            var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }
        return _surface?.Canvas;
    }

    /// <summary>
    /// Skia's processor drawing is not queued for a device, so nothing waits to be started.
    /// </summary>
    public void Submit() { }

    public void FreeCaches() { }

    public void Present()
    {
        // Fetched for each frame, since resizing the window invalidates its surface.
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // BeginFrame calls this too, before rebuilding. Skia's surface goes before the pixels it
        // writes to.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
