using Tumblewick.Board;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// What tells two stages apart to the eye, as comparable texts: the shape is the set of cells; the layout adds the walls, the
/// board objects and every other extension, but not the colours of plain chips, which are remapped at each attempt anyway; the
/// goals are each goal with its counts, whatever colours it names, since those are remapped too.
/// </summary>
internal sealed record StageLayout(int Stage, string Shape, string Layout, string Goals)
{
    public static StageLayout Of(StageSource source)
    {
        var cells = source.Slots.Select(slot => slot.position).OrderBy(cell => cell.y).ThenBy(cell => cell.x);
        var shape = $"{source.Size} {string.Join(' ', cells)}";
        var objects = source.Slots.OrderBy(slot => slot.position.y).ThenBy(slot => slot.position.x)
            .SelectMany(slot => slot.content.Where(entry => entry.name != ContentKinds.Chip).Select(entry => $"{slot.position}{entry.Serialize("c")}"))
            .Concat(source.BigObjects.Select(entry => entry.Serialize("big").ToString()))
            .Concat(source.Extensions.Select(entry => ILevelExtension.LevelExtensionInfo.Write("exten", entry.Template, entry.Slots, entry.Level).ToString()));
        var goals = source.Goals.Select(goal => $"{LevelGoalInfo.Write("goal", goal.Template, goal.Parameters)} {string.Join(' ', goal.Counts)}")
            .Order(StringComparer.Ordinal);
        return new StageLayout(source.Number, shape, $"{shape}|{string.Join('|', objects)}", string.Join('|', goals));
    }

    /// <summary>
    /// Each fault among the stages, in stage order: two stages anywhere with one layout, and next stages with one shape or one
    /// set of goals.
    /// </summary>
    public static IEnumerable<string> Faults(IReadOnlyList<StageLayout> stages)
    {
        foreach (var same in stages.GroupBy(stage => stage.Layout).Where(group => group.Count() > 1))
        {
            yield return $"Stages {string.Join(", ", same.Select(stage => stage.Stage))} have the same layout: cells, walls and objects.";
        }

        foreach (var (before, after) in stages.Zip(stages.Skip(1)).Where(pair => pair.Second.Stage == pair.First.Stage + 1))
        {
            if (before.Shape == after.Shape && before.Layout != after.Layout)
            {
                yield return $"Stages {before.Stage} and {after.Stage}, next to each other, have the same shape.";
            }

            if (before.Goals == after.Goals)
            {
                yield return $"Stages {before.Stage} and {after.Stage}, next to each other, have the same goals.";
            }
        }
    }
}
