/*
 * Builds the check command and runs the chosen checks one after another. Describe finds the checks
 * by reflection and offers their names to --only; its action passes the selection to Run, which
 * prints the faults of each check as it finishes and turns the total into the exit code.
 */
using System.CommandLine;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary><c>workshop check</c>: runs every <see cref="IAssetCheck"/> and lists all faults.</summary>
internal sealed class CheckCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var checks = Discovery.All<IAssetCheck>();
        var only = new Option<string[]>("--only") { Description = "Run just these checks.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. checks.Select(check => check.Name)]);

        var command = new Command("check", "Puts every asset through the real loaders, and lists all faults with file and line.") { only };
        command.SetAction(line =>
        {
            var names = line.GetValue(only) ?? [];
            // Without --only the list of names is empty, and every check runs.
            var chosen = checks.Where(check => names is [] || names.Contains(check.Name));
            return Run(chosen, Repository.Root, line.InvocationConfiguration.Output);
        });
        return command;
    }

    internal static int Run(IEnumerable<IAssetCheck> checks, string root, TextWriter output)
    {
        var count = 0;
        foreach (var check in checks)
        {
            output.WriteLine($"Checking {check.Name}...");
            // Each check gets a context of its own; with a shared one, the faults of earlier
            // checks would be printed and counted again.
            var context = new BakeContext(root);
            check.Check(context);
            foreach (var fault in context.Faults)
            {
                output.WriteLine(fault);
                count++;
            }
        }

        output.WriteLine(count switch { 0 => "No faults.", 1 => "1 fault.", _ => $"{count} faults." });
        return count == 0 ? CommandLine.Success : CommandLine.Fault;
    }
}
