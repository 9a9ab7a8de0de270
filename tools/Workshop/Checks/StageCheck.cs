using System.Xml;
using System.Xml.Linq;
using Tumblewick.Bake;
using Tumblewick.Bake.Stages;
using Tumblewick.Board;
using Tumblewick.Data;

namespace Tumblewick.Workshop;

/// <summary>
/// Holds the packaged stage table and stage files to the authoring rules that their designs alone can show. The files are read
/// through the design's own record readers; their templates are not looked up, since a stage names them by name.
/// </summary>
internal sealed class StageCheck : IAssetCheck
{
    public string Name => "stages";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        // The table's own rules, the order of its keys among them, are the tables check's.
        foreach (var row in Table_stage_database.Data.Values)
        {
            var source = $"{StagesStep.Folder}/{row.index:000}.stage";
            foreach (var fault in Faults(row))
            {
                context.Fault(source, 1, $"Stage {row.index}: {fault}");
            }
        }
    }

    internal static IEnumerable<string> Faults(Table_stage_database row)
    {
        XElement root;
        try
        {
            root = SafeXml.ParseElement(Resources.Text($"Levels/level_{row.LevelID}") ?? throw new XmlException("There is no such resource."));
        }
        catch (XmlException fault)
        {
            return [$"its stage file Levels/level_{row.LevelID} can't be read: {fault.Message}"];
        }

        try
        {
            return [.. new StageDesignRules(row, root).Faults()];
        }
        catch (FormatException fault)
        {
            return [fault.Message];
        }
    }
}
