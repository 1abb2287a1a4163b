/*
 * Opens the game's window hidden, settles on OpenGL or software drawing, and passes frames to the
 * chosen surface. FitScreen writes the Screen size by which the surfaces size their buffers, so a
 * resized window is drawn at its new size once that has run. In a frame, Draw paints and submits,
 * then Present shows the result. The icon loads on another thread from construction on, and Show
 * collects it.
 */
using SkiaSharp;

namespace Quirkvat.Desktop;

/// <summary>The window, drawn with OpenGL where there is any and in software elsewhere. It starts hidden.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    private const int IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    /// <summary>
    /// Kept as one delegate, since turning the method into an Action in Draw would allocate on each
    /// frame.
    /// </summary>
    private readonly Action _submit;
    private readonly Task<SKBitmap> _icon;

    public GameWindow((int Width, int Height) size)
    {
        // Loads while the window is being opened. SetIcon waits for it, and an exception thrown in
        // here surfaces there.
        _icon = Task.Run(() => Sprite.Named("title/icon").ToBitmap(IconSize, IconSize));
        size = FittedToDisplay(size);
        // Window creation reads these attributes, so they must be set before the first Create.
        GlSurface.RequestFormat();
        _window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryCreate(_window) is { } accelerated)
        {
            _surface = accelerated;
        }
        else
        {
            // A window made for OpenGL is replaced, not reused, because the next is created
            // without that flag. The pointer is null here if the first Create failed.
            SDL_DestroyWindow(_window);

            // X11 takes pixels as they are; left to itself, SDL would look for some other OpenGL to copy them with.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = Create(size, 0);
            if (_window is null)
                throw new StartupException($"Cannot open a window. {SDL_GetError()}");
            _surface = new SoftwareSurface(_window);
        }
        _submit = _surface.Submit;
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
    }

    public string Graphics => _surface.Description;

    public double RefreshRate { get; private set; }

    /// <summary>The pixels to one unit of the coordinates in which the system reports the mouse.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    /// <summary>How much larger than on an ordinary display the player wants things drawn.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(_window);

    public bool IsVisible =>
        !Has(
            SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public void Show(Action<Painter> firstPicture)
    {
        SetIcon();
        SDL_ShowWindow(_window);
        if (_surface.BeginFrame() is not { } canvas)
            return;
        Renderer.DrawAlone(canvas, firstPicture);
        _submit();
        Present();
    }

    /// <summary>Takes over the window's present size and its display's refresh rate.</summary>
    public void FitScreen()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // Where the display reports no rate, the tick rate stands in. That keeps the rate above
        // zero, and a FramePacer given it runs in lockstep, as the two rates are equal.
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : Time.TicksPerSecond;

        int width,
            height;
        // Measured in pixels, not window units, which differ on dense displays. If the query
        // fails, Screen keeps its former size.
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Screen.Resize(width, height);
    }

    public void Draw(float progress)
    {
        if (_surface.BeginFrame() is not { } canvas)
            return;
        // The renderer gets the submit action too, so that work can begin on part of a frame. The
        // call after it ends the frame.
        Renderer.DrawLive(canvas, progress, _submit);
        _submit();
    }

    public void Present() => _surface.Present();

    /// <summary>Lets go of what was kept for drawing the last screen's art and text again.</summary>
    public void FreeCaches()
    {
        _surface.FreeCaches();
        SKGraphics.PurgeFontCache();
    }

    public void Dispose()
    {
        // The surface goes first, because its drawing resources belong to this window.
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            "Quirkvat",
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    /// <summary>
    /// Enlarges the size by the display's scale, then shrinks it as far as the usable area demands,
    /// even below 1. For 1280 by 720 at scale 2 with 1920 by 1080 free, the scale becomes 1.5 and
    /// the window fills the area.
    /// </summary>
    private static (int, int) FittedToDisplay((int Width, int Height) size)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / size.Width, (float)room.h / size.Height));
        return ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(_window) & anyOf) != 0;

    private void SetIcon()
    {
        // The SDL surface borrows the bitmap's pixels, so the bitmap must outlive it. Disposing
        // the bitmap here also means that Show is for a single call.
        using var bitmap = _icon.GetAwaiter().GetResult();
        var icon = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
