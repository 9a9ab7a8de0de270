using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for one frame of the given size in pixels, or null when the window has nothing to draw on just now.</summary>
    SKCanvas? BeginFrame(WindowSize pixels);

    void Present();
}
