using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>Plays worlds in a window, with sound.</summary>
public static class DesktopHost
{
    /// <summary>Plays until the window is closed, the game quits or the system asks the process to end. A restart is a new world.</summary>
    /// <param name="window">Where to play.</param>
    /// <param name="setup">What each world is given. Its size is the window's.</param>
    /// <param name="begin">Sets each new world going, by loading its first scene.</param>
    public static void Play(GameWindow window, WorldSetup setup, Action begin)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var sound = new SoundDevice(setup.Log);

        ExitRequest next;
        do
        {
            var pixels = window.Pixels;
            using var world = new World(setup with { Width = pixels.Width, Height = pixels.Height });
            Log.Debug($"Version {App.Version.ToString(3)}, seed {setup.Seed}, {pixels} pixels drawn with {window.Renderer}.");
            sound.Play(World.State<Mixer>());
            begin();
            next = new WindowLoop(window, sound, world).Run(stop.Token);
        }
        while (next == ExitRequest.Restart);

        // The first signal lets the game save and quit; a second one ends a game that hangs.
        void EndInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
