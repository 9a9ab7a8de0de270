using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The one native window, and the canvas that shows in it. It knows nothing of worlds: see <see cref="WindowLoop"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tumblewick";

    private static readonly WindowSize FallbackSize = new(540, 960);

    private readonly IWindowSurface surface;

    /// <param name="size">The window's size, or null to fit the display.</param>
    /// <param name="software">Whether to draw on the CPU even where there is OpenGL.</param>
    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow(WindowSize? size = null, bool software = false)
    {
        StartVideo();
        var wanted = size ?? FitDisplay();
        IWindowSurface? gl = null;
        if (!software)
        {
            GlSurface.RequestFormat();
            Handle = Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = Handle == null ? null : GlSurface.TryCreate(Handle);
        }

        if (gl is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(wanted, 0);
        }

        if (Handle == null)
        {
            throw new HostException($"The window cannot be opened: {SDL_GetError()}");
        }

        surface = gl ?? new CpuSurface(Handle);
        SDL_SetWindowMinimumSize(Handle, WindowSize.SmallestSide, WindowSize.SmallestSide);
        SetIcon(Sprite.Find("app/icon"));
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
    }

    /// <summary>What does the drawing, for the log.</summary>
    public string Renderer => surface.Description;

    /// <summary>The size of the canvas, which on a dense display is more than the window's size in points.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(Handle, &width, &height) ? new WindowSize(width, height) : default;
        }
    }

    /// <summary>Whether the window is minimised or otherwise put away.</summary>
    public bool IsPutAway => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>The canvas for the next frame, or null when the window has no area.</summary>
    public SKCanvas? BeginFrame() => Pixels is { IsEmpty: false } pixels ? surface.BeginFrame(pixels) : null;

    /// <summary>
    /// Hands the frame on to be shown, waiting for the display's refresh where the driver can. With OpenGL it is drawn on a
    /// thread of its own, and may still be drawn when this returns: the next frame is recorded meanwhile.
    /// </summary>
    public void Present() => surface.Present();

    /// <summary>Waits until the frame last presented is drawn and shown.</summary>
    public void Show() => surface.Show();

    /// <summary>Whether frames given to <see cref="Rehearse"/> are still to be drawn.</summary>
    public bool IsRehearsing => surface.IsRehearsing;

    /// <summary>
    /// Takes a frame drawn elsewhere, from any thread, to be drawn out of sight at the start of a coming frame, one a frame, so
    /// that the drawing states it uses are ready before the player sees them. The window disposes it.
    /// </summary>
    public void Rehearse(SKPicture frame) => surface.Rehearse(frame);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

            // The CPU canvas must not lean on the OpenGL that it stands in for.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, Environment.GetEnvironmentVariable("DISPLAY") is null ? "1" : "0");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static WindowSize FitDisplay()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? WindowSize.PortraitWithin(new(area.w, area.h)) : FallbackSize;
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags extra)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.Width, size.Height, Always | extra);
    }

    private void SetIcon(Sprite? icon)
    {
        if (icon is null)
        {
            return;
        }

        var source = SKRectI.Round(icon.Source);
        var image = SDL_CreateSurface(source.Width, source.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(source.Width, source.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (image != null && icon.Page.Image.ReadPixels(layout, image->pixels, image->pitch, source.Left, source.Top))
        {
            SDL_SetWindowIcon(Handle, image);
        }

        SDL_DestroySurface(image);
    }
}
