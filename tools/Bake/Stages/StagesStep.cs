using System.Text;
using Tumblewick.Bake.Tables;
using Tumblewick.Board;
using Tumblewick.Data;

namespace Tumblewick.Bake.Stages;

/// <summary>
/// Bakes each stage source "assets/stages/NNN.stage" into the stage file "Levels/level_N", and all of them into the stage table.
/// A source is refused with the line at fault, and its stage left out. The showcase stages below "assets/stages/showcase", one per
/// kind of board object, lie outside the campaign: they are held to the same rules and played by file, but not baked. The design
/// folder holds the composer's shapes, recipes and plan, which are no stages at all.
/// </summary>
public sealed class StagesStep : IBakeStep
{
    public const string Folder = "assets/stages";
    public const string Showcase = Folder + "/showcase";
    public const string Design = Folder + "/design";

    public string Name => "Stages";

    public IEnumerable<string> Inputs => [Folder, "src/Game/board/design", "src/Game/data/tables"];

    public void Bake(BakeContext context)
    {
        var numbers = new SortedDictionary<int, string>();
        var showcase = context.Files(Showcase).ToHashSet();
        foreach (var file in showcase)
        {
            Check(context, file);
        }

        var design = context.Files(Design).ToHashSet();
        foreach (var file in context.Files(Folder).Where(file => !showcase.Contains(file) && !design.Contains(file)))
        {
            if (StageParser.NumberOf(Path.GetFileName(file)) is not { } number)
            {
                context.Fault(file, 1, StageParser.NamingRule);
            }
            else if (!numbers.TryAdd(number, file))
            {
                context.Fault(file, 1, "Another source has the same number.");
            }
        }

        if (Enumerable.Range(1, numbers.Count).Except(numbers.Keys).FirstOrDefault() is var missing and > 0)
        {
            context.Fault(Folder, 1, $"The stages are numbered 1 to {numbers.Count} without gaps, and {missing:000}.stage is missing.");
        }

        var rows = numbers.Select(stage => Bake(context, stage.Value, stage.Key)).OfType<Table_stage_database>();
        context.WriteTable(rows.ToList());
    }

    private static Table_stage_database? Bake(BakeContext context, string file, int number)
    {
        if (Check(context, file, number) is not { } source)
        {
            return null;
        }

        context.Write($"Levels/level_{source.Number}", Encoding.UTF8.GetBytes(source.ToXml().ToString()));
        return source.ToRow();
    }

    /// <summary>Reads a source and holds it to the stage rules, reporting each fault; null when it has any.</summary>
    private static StageSource? Check(BakeContext context, string file, int number = 1)
    {
        StageSource source;
        try
        {
            source = StageParser.Parse(File.ReadAllText(file), number);
        }
        catch (StageSourceException fault)
        {
            context.Fault(file, fault.Line, fault.Message);
            return null;
        }

        var faults = StageRules.Faults(source).ToList();
        faults.ForEach(fault => context.Fault(file, fault.Line, fault.Message));
        return faults.Count > 0 ? null : source;
    }
}
