/*
 * Lets Skia paint into the window's own framebuffer through an OpenGL context. RequestFormat comes
 * before the window is made and TryCreate after; then each frame goes through BeginFrame, Submit
 * and Present. Creating the context makes it current on the calling thread, so the later calls
 * belong on that thread too. The Skia surface is kept between frames and rebuilt when the Screen
 * size changes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Quirkvat.Desktop;

/// <summary>Draws with the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>For glyphs, masks and buffers. The sprites' textures are the engine's to keep.</summary>
    private const long MostCachedBytes = 8 << 20;
    private const int GlyphBytes = 2 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    /// <summary>
    /// Looked up as the object is constructed, when TryCreate has already made the context current.
    /// </summary>
    private readonly delegate* unmanaged<void> _glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <summary>
    /// Takes ownership of the context and of Skia's, which Dispose releases; the window stays the
    /// caller's.
    /// </summary>
    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(MostCachedBytes);
        // Asks that swaps wait for the display's refresh. The setting applies to the current
        // context, so it cannot come before that exists.
        SDL_GL_SetSwapInterval(1);

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        Description = $"OpenGL ({Marshal.PtrToStringUTF8(getString(GlRenderer))})";
    }

    public string Description { get; }

    /// <summary>Says what the window's buffers must be. It comes before the window is made.</summary>
    public static void RequestFormat()
    {
        // Skia is told to avoid stencil buffers and the render target declares none, so these
        // sizes must agree with TryCreate and BeginFrame.
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Unless asked for a core profile, macOS gives OpenGL 2.1.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        // Core profiles begin with OpenGL 3.2.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>
    /// Returns null if either the context or Skia's use of it fails, having destroyed any context
    /// it made, so that the caller can fall back to software.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphBytes };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new GlSurface(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        if (_target is null || (_target.Width, _target.Height) != (Screen.Width, Screen.Height))
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's back buffer, not a texture of Skia's.
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, 0, backBuffer);
            // OpenGL counts rows from the bottom; with a top-left origin the picture would be
            // upside down.
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface?.Canvas;
    }

    public void Submit()
    {
        // Skia first hands its recorded drawing to OpenGL, then glFlush has the driver start on
        // it. The other way round, that drawing would miss the flush.
        _skia.Flush();
        _glFlush();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void FreeCaches() => _skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        // Works from the inside out: Skia needs the OpenGL context alive to delete its textures
        // and buffers, so that context goes last.
        ReleaseSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers any name with a pointer, and Skia would call the EGL functions that it seems to have.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        // The surface draws into the target, so it goes first. The fields keep their old objects,
        // which BeginFrame then overwrites.
        _surface?.Dispose();
        _target?.Dispose();
    }
}
