using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>--stage N</c>: a stage of the campaign, played from its start.</summary>
internal sealed class StageTargetKind : ITargetKind
{
    private readonly Option<int> stage = new("--stage") { Description = "A stage of the campaign, from its start.", HelpName = "N" };

    public Option Option => stage;

    public Target Read(ParseResult line) => StageTarget.Of(StageSubject.From($"{line.GetValue(stage)}", null));
}
