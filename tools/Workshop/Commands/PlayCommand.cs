/*
 * Opens a window and plays the chosen target in it, with a world set up from the command's
 * options. The action blocks in DesktopHost.Play, so the exit code is settled only after play
 * ends, from what the log saw meanwhile.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>workshop play</c>: a target in the real window, on a profile that lives in memory only.</summary>
internal sealed class PlayCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var command = new Command("play", "Plays a target in the window, on a throwaway profile.");
        var targets = new TargetOptions(command);
        var windowOptions = new WindowOptions(command);
        command.SetAction(line =>
        {
            var target = targets.Target(line);
            var log = new PrintedLog(line.InvocationConfiguration.Output);
            using var window = windowOptions.Open(line);
            var setup = new WorldSetup
            {
                Seed = targets.Seed(line),
                Clock = new SystemClock(),
                Log = log,
                Platform = new DesktopPlatform { DeviceId = "workshop", Language = targets.Language(line) },
            };
            // The target begins in a callback rather than here, so that the host decides when to
            // start it.
            DesktopHost.Play(window, setup, () => target.Begin());
            return log.SawException ? CommandLine.Fault : CommandLine.Success;
        });
        return command;
    }

    private sealed class PrintedLog(TextWriter output) : ILogSink
    {
        public bool SawException { get; private set; }

        public void Write(LogEntry entry)
        {
            // Once set, the flag stays set: later ordinary entries can't clear it, and the command
            // still answers with a fault.
            SawException |= entry.Level == LogLevel.Exception;
            output.WriteLine(entry);
        }
    }
}
