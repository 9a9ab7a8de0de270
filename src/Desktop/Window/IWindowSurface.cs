using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for one frame of the given size in pixels, or null when the window has nothing to draw on just now.</summary>
    SKCanvas? BeginFrame(WindowSize pixels);

    /// <summary>Hands the frame on to be shown. The driver may still be drawing it when this returns; see <see cref="Show"/>.</summary>
    void Present();

    /// <summary>Waits until the frame last presented is drawn and shown.</summary>
    void Show();

    /// <summary>
    /// Takes a frame drawn elsewhere, to be drawn out of sight in a coming frame so that the drawing states it uses are ready
    /// before they are seen. The surface disposes it.
    /// </summary>
    void Rehearse(SKPicture frame);

    /// <summary>Whether frames given to <see cref="Rehearse"/> are still to be drawn.</summary>
    bool IsRehearsing { get; }
}
