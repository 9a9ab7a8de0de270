using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>The options by which a command is told its one target, and the language and seed of the world that shows it.</summary>
internal sealed class TargetOptions
{
    private readonly IReadOnlyList<ITargetKind> kinds = Discovery.All<ITargetKind>();
    private readonly Option<CultureInfo> language = Languages.Option();
    private readonly Option<int> seed = new("--seed") { Description = "The world's seed.", HelpName = "N", DefaultValueFactory = _ => 1 };

    public TargetOptions(Command command)
    {
        foreach (var option in kinds.Select(kind => kind.Option).Append(language).Append(seed))
        {
            command.Add(option);
        }
    }

    public Target Target(ParseResult line) => kinds.Where(kind => line.GetResult(kind.Option) is not null).ToList() is [var given]
        ? given.Read(line)
        : throw new HostException($"Name one target, with {string.Join(" or ", kinds.Select(kind => kind.Option.Name))}.");

    public CultureInfo Language(ParseResult line) => line.GetRequiredValue(language);

    public int Seed(ParseResult line) => line.GetValue(seed);
}
