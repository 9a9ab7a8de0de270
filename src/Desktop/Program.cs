/*
 * Turns the command line into one run of the game and an exit code. Main declares the options and
 * hands them to CommandLine.Run, which invokes the action only if parsing found no errors. The
 * action takes the data folder, opens the window and passes both to Play, which builds the setup,
 * starts the rehearsal and blocks in DesktopHost.Play until the game ends.
 */
using System.CommandLine;
using Tumblewick.Core;
using Tumblewick.Ui;

namespace Tumblewick.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where progress and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default),
        };
        var seed = new Option<int?>("--seed") { Description = "Repeat a game: the same seed deals the same chips.", HelpName = "N" };
        var developer = new Option<bool>("--developer") { Description = "Show the developer's aids." };
        var autoplay = new Option<bool>("--autoplay")
        {
            Description = "With --developer: play on alone from the current stage at full speed, saving after each stage.",
        };
        var command = new Command("play", "Tumblewick, a match-three game.") { dataDir, seed, developer, autoplay };
        var windowOptions = new WindowOptions(command);

        command.SetAction(line =>
        {
            if (line.GetValue(autoplay) && !line.GetValue(developer))
            {
                throw new HostException("--autoplay is one of the developer's aids: add --developer.");
            }

            // Taken before the window opens, so a second copy on the same folder stops here with
            // exit code 2. Disposal runs in reverse: the window closes first, then the folder's
            // lock is dropped.
            using var folder = new DataFolder(line.GetRequiredValue(dataDir).FullName);
            using var window = windowOptions.Open(line);
            return Play(window, folder, line.GetValue(seed) ?? Random.Shared.Next(), line.GetValue(developer), line.GetValue(autoplay));
        });
        return CommandLine.Run(command, args, Console.Out, Console.Error);
    }

    private static int Play(GameWindow window, DataFolder folder, int seed, bool developer, bool autoplay)
    {
        using var log = new LogFile(folder.LogFile);
        // Logs exceptions that escape on other threads, which the catch below cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new LogEntry(LogLevel.Exception, "The game crashed.", crash.ExceptionObject as Exception));

        var setup = new WorldSetup
        {
            Seed = seed,
            Clock = new SystemClock(),
            Log = log,
            Preferences = new PreferenceStore(folder.PreferencesFile),
            Platform = new DesktopPlatform { DataFolder = folder.Path, DeviceId = folder.ReadDeviceId(log), IsDeveloper = developer },
        };
        // Runs beside the game on a background thread; the task can be dropped because its faults
        // are logged there.
        _ = Rehearsal.Begin(log, window.Rehearse);
        try
        {
            // Called once for each new world, so after a restart the launch and autoplay begin
            // again.
            DesktopHost.Play(window, setup, () =>
            {
                Launch.Begin();
                if (autoplay)
                {
                    DeveloperAids.PlayAtStart();
                }
            });
            return CommandLine.Success;
        }
        catch (Exception e)
        {
            // The player gets one line; the log keeps the stack for whoever mends it.
            log.Write(new LogEntry(LogLevel.Exception, "The game stopped.", e));
            Console.Error.WriteLine($"The game stopped on a fault: {e.Message} The log has the details: {folder.LogFile}");
            // A HostException thrown inside the try also ends as 1; one thrown while opening the
            // folder or window reaches CommandLine.Run and gives 2.
            return CommandLine.Fault;
        }
    }
}
