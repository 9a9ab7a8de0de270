using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Draws with Skia's CPU canvas and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* pixels;

    public string Description => "the CPU";

    /// <summary>Skia draws on the CPU with code that is always ready: there is nothing to prepare.</summary>
    public bool IsRehearsing => false;

    public void Rehearse(SKPicture frame) => frame.Dispose();

    public SKCanvas? BeginFrame(WindowSize size)
    {
        if (pixels == null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = pixels == null ? null : SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null && SDL_BlitSurface(pixels, null, target, null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    /// <summary>A frame is on the window once it is presented.</summary>
    public void Show()
    {
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
