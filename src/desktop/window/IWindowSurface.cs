using SkiaSharp;

namespace Quirkvat.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next frame, of the <see cref="Screen"/>'s size, or null if there is none just now.</summary>
    SKCanvas? BeginFrame();

    /// <summary>Has work begin on what is drawn so far. It ends a frame, and may also come within one.</summary>
    void Submit();

    void Present();

    /// <summary>Lets go of what it keeps for drawing again soon, such as masks and scratch buffers.</summary>
    void FreeCaches();
}
