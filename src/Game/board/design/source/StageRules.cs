/*
 * Checks a parsed StageSource against rules that span the whole stage and gives each breach as a
 * line number with a message to the author. Faults chains one iterator per rule group, and each
 * group reads the source without changing it and yields nothing when its rules hold. The groups
 * share Spawned, which tells whether play makes a piece, and RowLine, which turns a cell into a
 * source line. Nothing runs until the result is enumerated, and enumerating it again runs the
 * checks again.
 */
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>
/// The authoring rules that a read source can still break. Each fault comes with its line. The reader already refuses what
/// can't be written at all; these need the stage as a whole.
/// </summary>
public static partial class StageRules
{
    /// <summary>
    /// Faults come in the order of the groups, not of their lines, so a caller that wants them by
    /// line must sort them.
    /// </summary>
    public static IEnumerable<(int Line, string Message)> Faults(StageSource source) =>
        Shape(source).Concat(Refills(source)).Concat(Goals(source)).Concat(Colours(source)).Concat(Objects(source)).Concat(Chips(source))
            .Concat(Balloons(source)).Concat(Script(source));

    private static IEnumerable<(int, string)> Shape(StageSource source)
    {
        // A stage of the campaign states what the table takes from it, rather than leaning on a default.
        foreach (var word in new[] { "moves", "colours", "stars" }.Where(word => !source.Lines.ContainsKey(word)))
        {
            yield return (1, $"The stage needs a line of {word}.");
        }

        var board = source.LineOf("board");
        // On a deep stage the size limits apply to the visible window, while the full height has
        // its own cap below. With Size.y 30 and Visible 9, the 9 is held to the limits here and
        // the 30 to maxDeepHeight.
        var height = source.Deep ? source.Visible : source.Size.y;
        if (source.Size.x is < LevelDesign.minSize or > LevelDesign.maxSize || height is < LevelDesign.minSize or > LevelDesign.maxSize)
        {
            var limits = $"{LevelDesign.minSize} to {LevelDesign.maxSize}";
            yield return (board, $"A board is {limits} cells wide and high; this one is {source.Size.x} by {height}.");
        }

        if (source.Deep && source.Size.y > LevelDesign.maxDeepHeight)
        {
            yield return (board, $"A deep board has at most {LevelDesign.maxDeepHeight} rows.");
        }
    }

    private static IEnumerable<(int, string)> Refills(StageSource source)
    {
        var generators = source.Slots.Where(slot => slot.HasContent(ContentKinds.Generator)).Select(slot => slot.position).ToHashSet();
        // Starved describes straight falling, so under any other physic the list is passed over. A
        // starved cell that holds a generator refills itself and is no fault.
        foreach (var cell in source.Physic == "" ? source.Starved.Where(cell => !generators.Contains(cell)) : [])
        {
            yield return (RowLine(source, cell), $"Cell {cell}: nothing falls into it, so it never refills. Give it a generator.");
        }

        string[] shallow = ["BulbBlock", "CoolerBlock", "RemoteControl", "IngredientHolder"];
        var content = source.Slots.SelectMany(slot => slot.content).Concat(source.BigObjects.Select(big => big.content));
        // One fault at most: the first match is named, and slot contents are searched before big
        // objects.
        if (source.Deep && content.FirstOrDefault(entry => shallow.Contains(entry.name)) is { } stray)
        {
            yield return (source.LineOf("deep"), $"A deep stage scrolls away from {stray.name}: keep it to stages that stand still.");
        }
    }

    private static IEnumerable<(int, string)> Goals(StageSource source)
    {
        if (source.Goals.Count == 0)
        {
            yield return (1, "The stage needs a goal, or it is won at once.");
        }

        // A generator asks the goal before it makes one of the goal's pieces, and the goal allows none without most=.
        foreach (var goal in source.Goals.Where(goal => goal.Tick > 0 || goal.Most > 0 || goal.Batch > 0
            || goal.Kind?.Piece is { } spawned && Spawned(source, spawned)))
        {
            var piece = goal.Kind?.Piece;
            // This check stands apart from the two below, so one goal can give two faults: every=3
            // without most= on a goal that has no piece is reported here and again for the missing
            // piece.
            if (goal.Most <= 0)
            {
                yield return (goal.Line, "A goal whose pieces are made in play needs most= above 0, or none is ever made.");
            }

            if (piece is null)
            {
                yield return (goal.Line, "No pieces of this goal are made in play: leave out every=, most= and batch=.");
            }
            else if (!Spawned(source, piece))
            {
                // Only a goal with a Tick, Most or Batch above 0 gets here, since the filter's
                // other way in is that Spawned is already true.
                yield return (goal.Line, $"Nothing makes {piece}: {HowToMake(piece)}");
            }
        }

        // The pattern wants a kind whose only parameter is "count"; a goal without a kind, or with
        // a further parameter, doesn't make the stage scroll.
        if (source.Deep && !source.Goals.Exists(goal => goal.Kind is { Parameters: ["count"] }))
        {
            yield return (source.LineOf("deep"), "A deep stage scrolls only for a collection goal (down) or a flood goal (up).");
        }

        var carpet = source.Goals.Exists(goal => goal.Kind?.Mission == eStageMission.Carpet);
        if (carpet && !source.Slots.Exists(slot => slot.HasContent("CarpetTile")))
        {
            yield return (source.LineOf("board"), "A carpet goal needs a first piece of carpet on the board.");
        }
    }

    /// <summary>
    /// Balloons are judged by the pump alone, so a generator with "probability_BalloonChip" doesn't
    /// count. For any other piece, such as Lava, one generator with "probability_Lava" or
    /// "condition_Lava" is enough, whatever the parameter's value.
    /// </summary>
    private static bool Spawned(StageSource source, string piece) =>
        piece == "BalloonChip"
            ? source.Slots.Exists(slot => slot.HasContent("GeneratorBalloonChip"))
            : source.Slots.Exists(slot => slot.GetSlotContent(ContentKinds.Generator) is { } generator
                && (generator.HasParameter("probability_" + piece) || generator.HasParameter("condition_" + piece)));

    private static IEnumerable<(int, string)> Script(StageSource source)
    {
        var tutorial = source.Extensions.Find(entry => entry.Template == "Dialogue");
        // The script is the XML text of the entry's first Level parameter, so a Dialogue entry
        // must have at least one.
        var first = tutorial is null ? null : SafeXml.ParseElement(tutorial.Level[0].Text).Elements().FirstOrDefault();
        // A script without elements leaves first null, which also differs from the name and so is
        // reported.
        if (tutorial is not null && first?.Name.LocalName != "ActionSettings")
        {
            yield return (source.LineOf("tutorial"), "A tutorial begins with ActionSettings, which waits for the goal popup.");
        }
    }

    /// <summary>
    /// A row without a recorded line falls back to the board's line, and LineOf falls back to 1
    /// when that is missing too.
    /// </summary>
    private static int RowLine(StageSource source, int2 cell) => source.RowLines.GetValueOrDefault(cell.y, source.LineOf("board"));
}
