using System.Collections.Concurrent;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>
/// Draws with Skia's OpenGL canvas into the window's frame buffer, on a thread of its own. The game's thread records each frame
/// as a picture, which this thread plays to the driver and shows while the game steps and records the next: in software, where
/// the driver's filling of the pixels is most of a heavy frame, the two halves of a frame then overlap instead of adding up. One
/// frame is drawn while the next is recorded, never more, so a frame is shown at most one frame late.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>The side in pixels of the corner of the frame buffer that a rehearsed frame is drawn into, shrunk whole.</summary>
    private const int RehearsalCorner = 32;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private readonly ConcurrentQueue<SKPicture> rehearsals = new();
    private readonly SKPictureRecorder recorder = new();
    private readonly Thread drawer;
    private readonly object gate = new();

    // Shared under the gate.
    private (IntPtr Frame, WindowSize Size)? handed;
    private bool drawing;
    private bool stopping;
    private Exception? fault;

    // The game's thread alone.
    private WindowSize recording;

    // The drawing thread alone.
    private SKSurface? surface;
    private WindowSize size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        SDL_GL_MakeCurrent(window, null);
        drawer = new Thread(DrawFrames) { Name = "Frames", IsBackground = true };
        drawer.Start();
    }

    public string Description => "OpenGL";

    /// <summary>To be called before the window is made, since its pixel format is fixed then.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas? BeginFrame(WindowSize pixels)
    {
        recording = pixels;
        return recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
    }

    public bool IsRehearsing => !rehearsals.IsEmpty;

    public void Rehearse(SKPicture frame) => rehearsals.Enqueue(frame);

    /// <summary>Hands the recorded frame to the drawing thread, once it has drawn the one before.</summary>
    public void Present()
    {
        var frame = RecordedFrames.End(recorder);
        lock (gate)
        {
            AwaitDrawn();
            (handed, drawing) = ((frame, recording), true);
            Monitor.PulseAll(gate);
        }
    }

    public void Show()
    {
        lock (gate)
        {
            AwaitDrawn();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }

        drawer.Join();
        while (rehearsals.TryDequeue(out var frame))
        {
            frame.Dispose();
        }

        RecordedFrames.Release(handed?.Frame ?? IntPtr.Zero);
        recorder.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>Under the gate: waits until no frame is being drawn, and passes on a fault of the drawing thread.</summary>
    private void AwaitDrawn()
    {
        while (drawing && fault is null)
        {
            Monitor.Wait(gate);
        }

        if (fault is not null)
        {
            throw new InvalidOperationException("The thread that draws the window failed.", fault);
        }
    }

    private void DrawFrames()
    {
        SDL_GL_MakeCurrent(window, gl);
        try
        {
            while (NextFrame() is { } job)
            {
                try
                {
                    Draw(job.Frame, job.Size);
                }
                finally
                {
                    RecordedFrames.Release(job.Frame);
                }

                lock (gate)
                {
                    drawing = false;
                    Monitor.PulseAll(gate);
                }
            }
        }
        catch (Exception exception)
        {
            lock (gate)
            {
                fault = exception;
                Monitor.PulseAll(gate);
            }
        }
        finally
        {
            surface?.Dispose();
            skia.AbandonContext(releaseResources: true);
            skia.Dispose();
            SDL_GL_MakeCurrent(window, null);
        }
    }

    private (IntPtr Frame, WindowSize Size)? NextFrame()
    {
        lock (gate)
        {
            while (handed is null && !stopping)
            {
                Monitor.Wait(gate);
            }

            var job = stopping ? null : handed;
            handed = stopping ? handed : null;
            return job;
        }
    }

    private void Draw(IntPtr frame, WindowSize pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            size = pixels;
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia made no canvas of the window's frame buffer.");
        }

        if (rehearsals.TryDequeue(out var rehearsed))
        {
            DrawOutOfSight(surface.Canvas, rehearsed);
        }

        RecordedFrames.Draw(surface.Canvas, frame);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// A driver makes the code for each new combination of drawing states (blend, texture, stencil) when it is first drawn; in
    /// software that took 25 ms or more a combination, in the frames of a first blast. The frame is drawn whole, shrunk into a
    /// corner that the coming frame covers, and sent to the driver before the frame itself is drawn, since Skia would drop work
    /// that a clear of the whole buffer follows. Tiny as it is, each draw still runs its states, though Skia samples some
    /// pictures otherwise when they are drawn so small: at their own size the frames cost nearly twice as much, for the
    /// few states that a driver has not kept on disk from an earlier run.
    /// </summary>
    private void DrawOutOfSight(SKCanvas canvas, SKPicture frame)
    {
        using (frame)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(RehearsalCorner, RehearsalCorner));
            canvas.Scale(RehearsalCorner / MathF.Max(frame.CullRect.Width, frame.CullRect.Height));
            canvas.DrawPicture(frame);
            canvas.Restore();
        }

        skia.Flush();
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
