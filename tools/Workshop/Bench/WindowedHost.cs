using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>
/// A host that shows every step in the real window, as the game's own loop does, one step to a frame and without waiting for
/// the wall: each frame is the step, the drawing and the present, and its time goes to <see cref="Frames"/>. The pointer works
/// through the world's input queue, as in a headless host; the window's own events are delivered too.
/// </summary>
internal class WindowedHost : HeadlessHost
{
    private readonly GameWindow window;
    private readonly WindowEvents events;

    public WindowedHost(GameWindow window, int seed)
        : base(new WorldSetup { Seed = seed, Width = window.Pixels.Width, Height = window.Pixels.Height })
    {
        this.window = window;
        events = new WindowEvents(window, World);
    }

    /// <summary>The frames since the last <see cref="Measure"/>.</summary>
    public FrameTimes Frames { get; private set; } = new();

    /// <summary>The steps alone of the same frames: the game's work, without the drawing.</summary>
    public FrameTimes Steps { get; private set; } = new();

    /// <summary>The drawing alone of the same frames: the renderers giving their calls to the canvas, before the present.</summary>
    public FrameTimes Draws { get; private set; } = new();

    /// <summary>Starts a new run of frames, and answers the one that ends.</summary>
    public FrameTimes Measure()
    {
        var ended = Frames;
        (Frames, Steps, Draws) = (new FrameTimes(), new FrameTimes(), new FrameTimes());
        return ended;
    }

    /// <summary>The window may still be drawing the last frame, which holds what the world made.</summary>
    protected override void Release() => window.Show();

    protected override void Frame()
    {
        events.Deliver();
        var start = Stopwatch.GetTimestamp();
        var pixels = window.Pixels;
        World.Resize(pixels.Width, pixels.Height);
        World.Step();
        var stepped = Stopwatch.GetTimestamp();
        Steps.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
        if (window.BeginFrame() is { } canvas)
        {
            World.Draw(canvas);
            Draws.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
            window.Present();
        }
        else
        {
            Draws.Add(0);
        }

        Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        ThrowIfFaulted();
    }
}
