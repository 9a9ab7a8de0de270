/*
 * Compares a range of stage sources and prints what makes them look alike. Run reads each stage
 * into a StageLayout, lets StageLayout.Faults compare them, then prints the faults and a closing
 * line. The exit code follows from the same list of faults.
 */
using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>workshop similar</c>: reports stages that look alike, from their sources.</summary>
internal sealed class SimilarCommand : IWorkshopCommand
{
    private readonly Option<string> stages = new("--stages") { Description = "The stages to compare: A-B.", HelpName = "A-B", Required = true };
    private readonly Option<DirectoryInfo> folder = new("--dir") { Description = "The folder of the stage sources NNN.stage (the campaign's by default).", HelpName = "DIR" };

    public Command Describe()
    {
        var command = new Command("similar", "Reports stages of one layout, and next stages of one shape or one set of goals.") { stages, folder };
        command.SetAction(line => Run(line, line.InvocationConfiguration.Output));
        return command;
    }

    private int Run(ParseResult line, TextWriter output)
    {
        var path = line.GetValue(folder)?.FullName ?? Path.Combine(Repository.Root, "assets", "stages");
        // Keep the stages in ascending order, because Faults looks for neighbours only between
        // adjacent entries whose numbers differ by one.
        var layouts = StageRange.Parse(line.GetRequiredValue(stages)).Stages.Select(number => StageLayout.Of(TunedStage.Read(path, number).Source)).ToList();
        // Faults is a lazy iterator; the list runs it once for the printing, the count and the
        // exit code.
        var faults = StageLayout.Faults(layouts).ToList();
        faults.ForEach(output.WriteLine);
        output.WriteLine(faults is [] ? $"No two of the {layouts.Count} stages look alike." : $"{faults.Count} faults among {layouts.Count} stages.");
        return faults is [] ? CommandLine.Success : CommandLine.Fault;
    }
}
