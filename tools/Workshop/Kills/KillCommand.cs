/*
 * Runs rounds of KillRun on one temporary data folder and turns their outcome into an exit code.
 * Describe ties the options to Run, which checks its surroundings and numbers before it creates
 * anything. One KillRun serves all rounds, since it remembers the last record and each start plays
 * on from it.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop kills</c>: kills the real game with SIGKILL again and again while it plays and saves on its own, and checks after each
/// kill that the next start finds the record as it was before the save or after it: readable, never set aside, never gone back.
/// </summary>
internal sealed class KillCommand : IWorkshopCommand
{
    private readonly Option<int> kills = new("--kills") { Description = "How many times to kill the game.", HelpName = "N", DefaultValueFactory = _ => 200 };
    /// <summary>
    /// Also bounds the kills by time: with 4, a random moment falls between 2 and 22 seconds after
    /// the start.
    /// </summary>
    private readonly Option<int> saves = new("--saves")
    {
        Description = "The most saves that one start may begin before it is killed.",
        HelpName = "N",
        DefaultValueFactory = _ => 4,
    };

    /// <summary>
    /// Repeats the choices drawn, not the game's own timing.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { Description = "Seeds the moments of the kills.", HelpName = "S", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("kills", "Kills the real game at random moments while it saves, and checks the record after each. Needs a display.")
        {
            kills, saves, seed,
        };
        command.SetAction(line => Run(line.GetValue(kills), line.GetValue(saves), line.GetValue(seed), line.InvocationConfiguration.Output));
        return command;
    }

    private static int Run(int count, int mostSaves, int seed, TextWriter output)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            throw new HostException("The game needs a display: set DISPLAY, for instance to a virtual one started with Xvfb.");
        }

        // With no kills the loop would be skipped and success reported with nothing checked.
        if (count < 1 || mostSaves < 1)
        {
            throw new HostException("--kills and --saves take 1 or more.");
        }

        var folder = Directory.CreateTempSubdirectory("tumblewick-kills-");
        try
        {
            var run = new KillRun(folder.FullName, new Random(seed), mostSaves);
            // Stops after the first round with a fault, so that no later start plays on from a
            // record already found wrong.
            for (var kill = 1; kill <= count && run.Faults.Count == 0; kill++)
            {
                var round = run.KillOnce();
                output.WriteLine($"Kill {kill}: {round}");
            }

            output.WriteLine(
                $"{run.Kills} kills, {run.KillsWhileWriting} of them with the new record half written; the record went from " +
                $"{run.First} to {run.Last}.");
            foreach (var fault in run.Faults)
            {
                output.WriteLine($"Fault: {fault}");
            }

            return run.Faults.Count == 0 ? CommandLine.Success : CommandLine.Fault;
        }
        finally
        {
            // Runs after a fault or an exception too, so the printed lines are all that remains of
            // a failed run.
            folder.Delete(recursive: true);
        }
    }
}
