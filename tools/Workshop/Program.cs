/*
 * Gathers the discovered commands under one root, runs a single command line against it, and turns
 * world faults and timeouts into an error text and an exit code.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

internal static class Program
{
    /// <summary>Runs one command line, and answers its exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new Command("workshop", "Checks, shows, plays and measures the game's content.");
        foreach (var command in Discovery.All<IWorkshopCommand>())
        {
            root.Add(command.Describe());
        }

        try
        {
            // An empty command line is run as --help.
            return CommandLine.Run(root, args is [] ? ["--help"] : args, output, error);
        }
        catch (Exception e) when (e is WorldFaultException or TimeoutException)
        {
            // An inner exception is printed whole, with its stack trace; without one, the message
            // alone.
            error.WriteLine(e.InnerException?.ToString() ?? e.Message);
            return CommandLine.Fault;
        }
    }

    [STAThread]
    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);
}
