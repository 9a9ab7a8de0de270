using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Runs a world without a window: steps it as fast as it goes, works its pointer through the real input queue and takes
/// pictures of it. An exception that the world logs is thrown to the caller.
/// </summary>
public class HeadlessHost : IDisposable
{
    private const int DragSteps = 4;

    public HeadlessHost(WorldSetup? setup = null)
    {
        setup ??= new WorldSetup();
        Log = setup.Log as MemoryLog ?? throw new ArgumentException("A headless host needs a MemoryLog.", nameof(setup));
        World = new World(setup);
    }

    public World World { get; }

    public MemoryLog Log { get; }

    public ManualClock Clock => (ManualClock)World.Setup.Clock;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling((seconds * Time.StepsPerSecond) - 1e-4));

    /// <summary>Steps until the condition holds, and answers false when it does not within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        World.Enter();
        for (var left = seconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not hold within the game time given.</exception>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still waiting after {seconds} s of game time for: {what}");
        }
    }

    /// <summary>Presses and releases the pointer over a point of the world.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Click(SceneObject target) => Click(target.ToWorld(target.Rect?.Bounds.Center ?? Vector2.Zero));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var i = 1; i <= DragSteps; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / DragSteps));
        }

        Release(to);
    }

    public void Press(Vector2 point) => Send(InputEvent.Press(InWindow(point)));

    public void Move(Vector2 point) => Send(InputEvent.Move(InWindow(point)));

    public void Release(Vector2 point) => Send(InputEvent.Release(InWindow(point)));

    public void Back() => Send(InputEvent.Back());

    /// <summary>Posts the event and steps until the world has seen it.</summary>
    public void Send(InputEvent input)
    {
        World.Post(input);
        do
        {
            Step();
        }
        while (!World.Input.IsEmpty);
    }

    /// <summary>Where a point of the world lies in the window, in pixels from its top left corner.</summary>
    public Vector2 InWindow(Vector2 point)
    {
        World.Enter();
        return World.Viewport.ToWindow(Camera.WorldToScreen(point));
    }

    /// <summary>One frame: a step of the world. A host with a screen also shows the frame here.</summary>
    protected virtual void Frame()
    {
        World.Step();
        ThrowIfFaulted();
    }

    /// <summary>Draws the world on the CPU, at the size of its window.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(World.Viewport.WindowWidth, World.Viewport.WindowHeight));
        World.Draw(surface.Canvas);
        ThrowIfFaulted();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Release();
        World.Dispose();
        ThrowIfFaulted();
    }

    /// <summary>For a host that shows the world's frames elsewhere: finishes with what they hold before the world is disposed.</summary>
    protected virtual void Release()
    {
    }

    /// <summary>Each fault is thrown once, so that disposing the host does not hide the failure that is already on its way up.</summary>
    protected void ThrowIfFaulted()
    {
        if (Log.FirstException is { } exception)
        {
            Log.Clear();
            throw new WorldFaultException(World.Timeline.Frame, exception);
        }
    }
}
