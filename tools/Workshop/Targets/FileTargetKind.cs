using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary><c>--file STAGE</c>: a stage source, played with its own moves, colours and counts.</summary>
internal sealed class FileTargetKind : ITargetKind
{
    private readonly Option<FileInfo> file = new("--file") { Description = "A stage source, played with its own values.", HelpName = "STAGE" };

    public Option Option => file;

    public Target Read(ParseResult line) => StageTarget.Of(StageSubject.From(null, line.GetValue(file)));
}
