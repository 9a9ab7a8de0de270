using System.Diagnostics;
using SDL;

namespace Tumblewick.Desktop;

/// <summary>Runs one world in the window: events in, fixed steps, pictures out.</summary>
internal sealed class WindowLoop(GameWindow window, SoundDevice sound, World world)
{
    /// <summary>How often a minimised game wakes to see whether it has been asked to end.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents events = new(window, world);
    private readonly StepPacer pacer = new();
    private long lastTick = Stopwatch.GetTimestamp();

    /// <summary>Runs until the game, the player or the system ends the world, and answers what should follow.</summary>
    public ExitRequest Run(CancellationToken stop)
    {
        try
        {
            return Loop(stop);
        }
        finally
        {
            // The last frame may still be drawn from what this world holds: it is let go only after that.
            window.Show();
        }
    }

    private ExitRequest Loop(CancellationToken stop)
    {
        while (world.ExitRequest == ExitRequest.None)
        {
            events.Deliver();
            if (events.CloseRequested || stop.IsCancellationRequested)
            {
                return ExitRequest.Quit;
            }

            var paused = window.IsPutAway;
            world.SetPaused(paused);
            sound.SetPaused(paused);
            if (paused)
            {
                WindowEvents.Await(Doze);
                lastTick = Stopwatch.GetTimestamp();
            }
            else
            {
                Advance();
            }
        }

        return world.ExitRequest;
    }

    private void Advance()
    {
        var now = Stopwatch.GetTimestamp();
        var steps = pacer.Advance(Stopwatch.GetElapsedTime(lastTick, now));
        lastTick = now;
        if (steps == 0)
        {
            // The display is faster than the game, or does not hold us back: the picture would be the same.
            SDL3.SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            return;
        }

        var pixels = window.Pixels;
        world.Resize(pixels.Width, pixels.Height);
        for (; steps > 0 && world.ExitRequest == ExitRequest.None; steps--)
        {
            world.Step();
        }

        if (window.BeginFrame() is { } canvas)
        {
            world.Draw(canvas);
            window.Present();
        }
    }
}
