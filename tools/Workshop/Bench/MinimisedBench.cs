using System.Diagnostics;

namespace Tumblewick.Workshop;

/// <summary>
/// The processor time that the game's own loop takes while its window is minimised, over a span of wall time. The window is
/// put away from outside, as the desktop does; with no window manager to minimise it, it is unmapped, which the loop also sees.
/// </summary>
internal static class MinimisedBench
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    /// <summary>The share of one core that the game used, and how its window was put away.</summary>
    public static (double Share, string How) Measure(GameWindow window)
    {
        var setup = new WorldSetup { Seed = 1, Clock = new SystemClock(), Width = window.Pixels.Width, Height = window.Pixels.Height };
        using var sound = new SoundDevice(setup.Log);
        using var world = new World(setup);
        sound.Play(World.State<Mixer>());
        StageTarget.Of(StageSubject.From($"{HeavyMoments.Stage}", null), replay: true).Begin();
        using var stop = new CancellationTokenSource();
        var watching = Task.Run(() => Watch(window, stop));
        new WindowLoop(window, sound, world).Run(stop.Token);
        return watching.GetAwaiter().GetResult();
    }

    private static (double, string) Watch(GameWindow window, CancellationTokenSource stop)
    {
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            var id = Xdotool("search", "--pid", $"{Environment.ProcessId}", "--name", GameWindow.Title).Split('\n')[0].Trim();
            var how = "minimised";
            Xdotool("windowminimize", id);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            if (!window.IsPutAway)
            {
                how = "unmapped, as no window manager minimises it";
                Xdotool("windowunmap", id);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }

            if (!window.IsPutAway)
            {
                throw new InvalidOperationException("The window could not be put away.");
            }

            using var self = Process.GetCurrentProcess();
            var before = self.TotalProcessorTime;
            Thread.Sleep(Span);
            self.Refresh();
            var share = (self.TotalProcessorTime - before) / Span;
            Xdotool("windowmap", id);
            return (share, how);
        }
        finally
        {
            stop.Cancel();
        }
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new HostException("xdotool is needed to put the window away.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException(
            $"xdotool {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
    }
}
