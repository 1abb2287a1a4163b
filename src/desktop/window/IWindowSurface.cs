using SkiaSharp;

namespace Quirkvat.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next frame, of the <see cref="Screen"/>'s size, or null if there is none just now.</summary>
    SKCanvas? BeginFrame();

    void EndFrame();

    void Present();
}
