using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop resident</c>, left out of the help: the bench's runs of stages in one world, one sample of the resident size a line.
/// The bench starts it in a process with the game's runtime settings.
/// </summary>
internal sealed class ResidentCommand : IWorkshopCommand
{
    public const string Name = "resident";

    private readonly Option<int> stages = new("--stages") { Description = "Stages to play.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> every = new("--every") { Description = "Stages between samples.", DefaultValueFactory = _ => 10 };

    public Command Describe()
    {
        var command = new Command(Name, "Plays stages in one world and writes the resident size every so many stages.") { stages, every };
        command.Hidden = true;
        command.SetAction(line =>
        {
            var (count, step) = (line.GetValue(stages), line.GetValue(every));
            if (count < 1 || step < 1)
            {
                throw new HostException("--stages and --every take 1 or more.");
            }

            ResidentRun.Play(count, step, line.InvocationConfiguration.Output);
            return CommandLine.Success;
        });
        return command;
    }
}
