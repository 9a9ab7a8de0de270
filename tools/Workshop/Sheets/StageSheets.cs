using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// <c>workshop sheet stages A-B</c>: the campaign's stages as they open for the player, twenty a sheet, each labelled with its
/// number, goals and moves, to scan many stages for dull, cramped and look-alike boards.
/// </summary>
internal sealed partial class StageSheets : ISheetKind
{
    private const int Columns = 5;
    private const int Rows = 4;

    /// <summary>Long enough for a tutorial's first dialogue to come up, on a stage that has one.</summary>
    private const double DialogueSeconds = 10;

    private static readonly SKSizeI Cell = new(270, 480);

    private readonly Argument<string> range = new("A-B") { Description = "The stages: A-B, or one number." };
    private readonly Option<CultureInfo> language = Languages.Option();
    private readonly Option<bool> tutorials = new("--tutorials") { Description = "Keep the tutorials' dialogues, which the sheets otherwise skip to show the whole board." };

    public Command Describe() => new("stages", "The campaign's stages at their first move, labelled with goals and moves.") { range, language, tutorials };

    public int Make(ParseResult line, SheetFolder folder)
    {
        var stages = StageRange.Parse(line.GetRequiredValue(range));
        var studio = new Studio(line.GetRequiredValue(language), Studio.UsualSize);
        var skip = line.GetValue(tutorials) ? null : (Action<HeadlessHost>)SkipTutorial;
        var targets = stages.Stages.Select(stage => StageTarget.Of(StageSubject.From($"{stage}", null)) with { Name = Label(stage), Then = skip }).ToList();
        return folder.SaveTargets(targets, studio, $"stages-{stages.First:000}-{stages.Last:000}-{studio.Language.Name}", Columns, Rows, Cell);
    }

    /// <summary>"12: box 8, 15 moves", from the stage's source.</summary>
    /// <exception cref="HostException">The campaign has no such stage.</exception>
    private static string Label(int stage)
    {
        var file = new FileInfo(Path.Combine(Repository.Root, "assets", "stages", $"{stage:000}.stage"));
        var text = file.Exists ? File.ReadAllText(file.FullName) : throw new HostException($"There is no stage source {file.FullName}.");
        var goals = GoalLine().Matches(text).Select(goal => goal.Groups["goal"].Value.Trim());
        return $"{stage}: {string.Join(", ", goals)}, {StageSubject.Parse(text, file).Moves} moves";
    }

    /// <summary>Presses the skip button of the stage's tutorial once it shows, on a stage that has one.</summary>
    private static void SkipTutorial(HeadlessHost host)
    {
        if (ILiveContentUtill.GetAll<Dialogue>().FirstOrDefault() is { } dialogue
            && host.TryRunUntil(() => dialogue.btn_Skip.Owner.IsActive, DialogueSeconds))
        {
            host.Click(dialogue.btn_Skip.Owner);
        }
    }

    [GeneratedRegex(@"^goal[ \t]+(?<goal>[^\r\n]*?)[ \t]*(//[^\r\n]*)?\r?$", RegexOptions.Multiline)]
    private static partial Regex GoalLine();
}
