/*
 * Builds the sheet command from the sheet kinds that Discovery finds: each describes its own
 * sub-command, which gains a required --out option and, when run, calls the kind's Make with the
 * parsed line and a SheetFolder on that path.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>workshop sheet</c>: one sub-command for each <see cref="ISheetKind"/>.</summary>
internal sealed class SheetCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var command = new Command("sheet", "Makes labelled contact sheets.");
        foreach (var kind in Discovery.All<ISheetKind>())
        {
            var folder = new Option<DirectoryInfo>("--out") { Description = "Where the sheets go.", HelpName = "DIR", Required = true };
            var subcommand = kind.Describe();
            subcommand.Add(folder);
            subcommand.SetAction(line =>
                kind.Make(line, new SheetFolder(line.GetRequiredValue(folder).FullName, line.InvocationConfiguration.Output)));
            command.Add(subcommand);
        }

        return command;
    }
}
