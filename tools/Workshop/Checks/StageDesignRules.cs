/*
 * Compares a stage file's XML with its row of the stage table and describes each broken rule in a
 * sentence. The slots and goals are parsed once, at construction, and all the rules share them.
 * Faults first tests the short rules that concern the file as a whole, then appends the messages
 * about big objects, slot contents and collection goals.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Data;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>The rules of one stage file against its row of the stage table.</summary>
internal sealed partial class StageDesignRules(Table_stage_database row, XElement root)
{
    private const int MostCounts = 4;

    private readonly List<SlotSettings> slots = [.. root.Element("slots")?.Elements().Select(SlotSettings.Deserialize) ?? []];

    /// <summary>
    /// A goal without a type attribute gets an empty type rather than null, so the rules below can
    /// compare types freely.
    /// </summary>
    private readonly List<(string Type, List<LevelParameter> Parameters)> goals =
    [
        .. root.Element("goals")?.Elements().Select(goal =>
            ((string?)goal.Attribute("type") ?? "", goal.Elements("param").Select(LevelParameter.Deserialize).ToList())) ?? [],
    ];

    public IEnumerable<string> Faults()
    {
        // A missing or unreadable number becomes int.MinValue, so the comparison with the row
        // fails and is reported as a broken rule instead of throwing.
        int Whole(string name) =>
            int.TryParse((string?)root.Attribute(name), CultureInfo.InvariantCulture, out var value) ? value : int.MinValue;
        (bool Holds, string Rule)[] rules =
        [
            (Whole("number") == row.index, "the file's number must equal its key."),
            (Whole("moves") == row.mission_move && Whole("color") == row.ColorsCount, "the file and the row differ in moves or colours."),
            ((Whole("star1"), Whole("star2"), Whole("star3")) == (row.star1, row.star2, row.star3), "its file and row differ in stars."),
            (goals.Count > 0, "it needs a goal, or it is won at once."),
            (!goals.Exists(goal => goal.Type == "StarsGoal"), "a stars goal has no icon to show."),
            (goals.DistinctBy(goal => goal.Type).Count() == goals.Count, "two goals are of one kind, and share one icon."),
            (goals.FindIndex(goal => goal.Type == GoalKinds.ColourTemplate) is -1 or 0, "the colour goal must come first."),
            (slots.Select(slot => slot.position).Distinct().Count() == slots.Count, "two slots have one position."),
            (CountsMatch(), "the row's goal counts don't match the file's goals, four counts in all."),
        ];
        // The table of rules is already evaluated here, but the three appended sequences run only
        // as the caller enumerates them. A caller that wants to catch their format errors must
        // therefore enumerate inside its try block, as StageCheck does.
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Rule).Concat(BigObjects()).Concat(Contents()).Concat(Collections());
    }

    /// <summary>
    /// The goals take the table's counts in goal order: one per colour of a colour goal, else one each. A count that the board
    /// decides (a carpet's) may be anything.
    /// </summary>
    private bool CountsMatch()
    {
        // Null marks a count that the board decides: the goal's template is in no kind, or its
        // kind has no parameters. A colour goal with count 2, count_0 10 and count_1 15, followed
        // by such a goal, gives 10, 15, null.
        var expected = goals.SelectMany(goal => goal.Type == GoalKinds.ColourTemplate
            ? Enumerable.Range(0, goal.Parameters.Named("count").Int).Select(i => (int?)goal.Parameters.Named($"count_{i}").Int)
            : [GoalKinds.All.Values.FirstOrDefault(kind => kind.Template == goal.Type) is { Parameters.Length: > 0 } kind
                ? goal.Parameters.Named(kind.Parameters[0]).Int
                : null]).ToList();
        (eStageMission Kind, int Count)[] missions =
        [
            (row.mission1_type, row.mission1_count), (row.mission2_type, row.mission2_count),
            (row.mission3_type, row.mission3_count), (row.mission4_type, row.mission4_count),
        ];
        // Counting stops at the first NONE, so a mission placed after a gap is left out.
        var counts = missions.TakeWhile(mission => mission.Kind != eStageMission.NONE).Select(mission => mission.Count).ToList();
        // The lengths must be compared first because Zip stops at the shorter list. Expected
        // counts of 10, 15, null accept 10, 15, 7 but not 10, 15 alone.
        return expected.Count <= MostCounts && expected.Count == counts.Count
            && expected.Zip(counts).All(pair => pair.First is not { } count || count == pair.Second);
    }

    private IEnumerable<string> BigObjects()
    {
        var cells = slots.Select(slot => slot.position).ToHashSet();
        var bigObjects = root.Element("bigObjects")?.Elements().Select(BigObjectSettings.Deserialize).ToList() ?? [];
        // With four colours in the row, four curtains pass and a fifth is reported.
        if (bigObjects.Count(big => big.content.name == "CurtainBlock") > row.ColorsCount)
        {
            yield return "it has more curtains than colours to give them.";
        }

        foreach (var big in bigObjects)
        {
            var kind = ContentKinds.All.GetValueOrDefault(big.content.name);
            // An object whose name is in no kind has no required settings, so only its place on
            // the board is tested.
            foreach (var setting in kind?.Required.Where(setting => !Holds(big.content, setting)) ?? [])
            {
                yield return $"{big.content.name} at {big.position} needs \"{setting.Name}\", {setting.Range}.";
            }

            // Width and height are set only when Size gives a value, so the test of the covered
            // cells has to stay in the else branch.
            if (Size(big.content) is not var (width, height))
            {
                yield return $"the big object {big.content.name} at {big.position} has no size of those it comes in.";
            }
            else if (!new area(big.position, new int2(width, height)).GetPoints().All(cells.Contains))
            {
                yield return $"the big object {big.content.name} at {big.position} does not lie wholly on cells.";
            }
        }
    }

    /// <summary>The cells that a big object covers, from its lower-left one; a kind of no known shape covers 2 × 2.</summary>
    private static (int Width, int Height)? Size(SlotContent content)
    {
        if (!ContentKinds.All.TryGetValue(content.name, out var kind) || !kind.IsBig)
        {
            return (2, 2);
        }

        // A kind with one size never reads the setting. With three sizes, 0 to 2 pick one, and -1
        // or 3 gives null, which BigObjects reports.
        var index = kind.Sizes.Count > 1 ? content["size"].Int : 0;
        return index >= 0 && index < kind.Sizes.Count ? kind.Sizes[index] : null;
    }
}
