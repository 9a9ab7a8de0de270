/*
 * Turns a goal line into a SourceGoal and adds it to Source.Goals. Goal picks ColourGoal or
 * OtherGoal by the line's second word; both start from Throttled, which reads the every=, most=
 * and batch= options, and then fill in parameters and counts. Goal checks the result against the
 * goals already read, so the order of the lines matters.
 */
namespace Tumblewick.Board;

internal sealed partial class SourceReading
{
    private const int MostCounts = 4;
    private static readonly string[] Throttles = ["every", "most", "batch"];

    private void Goal(SourceLine line, string[] words)
    {
        if (words.Length < 2)
        {
            throw line.Fault("Write it as: goal colour R=12 G=12, or goal glass 20");
        }

        var goal = words[1] == GoalKinds.Colour ? ColourGoal(line, words[2..])
            : GoalKinds.All.TryGetValue(words[1], out var kind) ? OtherGoal(line, kind, words[2..])
            : throw line.Fault($"There is no goal '{words[1]}'. A goal is {GoalKinds.Colour} or {string.Join(", ", GoalKinds.All.Keys)}.");
        if (Source.Goals.Exists(other => other.Template == goal.Template))
        {
            throw line.Fault("A stage has one goal of each kind.");
        }

        // A second colour goal has already met the fault above, so this catches a colour goal
        // written after some other goal.
        if (Source.Goals.Count > 0 && goal.Template == GoalKinds.ColourTemplate)
        {
            throw line.Fault("The colour goal comes before every other goal.");
        }

        // A goal other than colour takes one count, even carpet with its 0. After goal colour R=12
        // G=12, two more goals fit and a third is refused.
        if (Source.Goals.Sum(other => other.Counts.Count) + goal.Counts.Count > MostCounts)
        {
            throw line.Fault($"The goals have {MostCounts} counts in all; a colour goal takes one for each of its colours.");
        }

        Source.Goals.Add(goal);
    }

    private static SourceGoal ColourGoal(SourceLine line, string[] words)
    {
        // Words that start with a throttle's name and = are options; what is left must be colours,
        // so the two may be mixed.
        var colours = words.Where(word => !Throttles.Any(option => word.StartsWith(option + '=', StringComparison.Ordinal))).ToArray();
        if (colours.Length == 0)
        {
            throw line.Fault("Give each colour its count: goal colour R=12 G=12");
        }

        var goal = Throttled(line, GoalKinds.ColourTemplate, null, words.Except(colours));
        // For R=12 G=8 this gives count=2, count_0=12 and count_1=8, with the counts filed under
        // Color_A and Color_B. The place in the line picks the kind, not the letter.
        goal.Parameters.Add(new LevelParameter("count") { Int = colours.Length });
        foreach (var (index, word) in colours.Index())
        {
            var parts = word.Split('=', 2);
            var colour = Colour(line, parts[0], "A colour goal");
            // Colour returns Unknown for *, which is refused here, and the length test keeps
            // parts[1] below from failing on a word without =.
            if (parts.Length != 2 || colour == ItemColor.Unknown || goal.Colours.Contains(colour))
            {
                throw line.Fault($"'{word}' is not a colour that the goal counts once, such as R=12.");
            }

            var count = Whole(line, parts[1], parts[0], 1);
            goal.Colours.Add(colour);
            goal.Parameters.Add(new LevelParameter($"count_{index}") { Int = count });
            goal.Counts.Add((GoalKinds.ColourMissions[index], count));
        }

        return goal;
    }

    private static SourceGoal OtherGoal(SourceLine line, GoalKind kind, string[] words)
    {
        var count = 0;
        if (!kind.CountsTheBoard)
        {
            var what = $"goal {kind.Word}";
            // A missing count faults in Whole before words[1..] could slice an empty array.
            count = Whole(line, words.Length > 0 ? words[0] : "", what, 1);
            words = words[1..];
        }

        // active= is held back because Throttled faults on names outside Throttles; it is read
        // below.
        var goal = Throttled(line, kind.Template, kind, words.Where(word => !word.StartsWith("active=", StringComparison.Ordinal)));
        goal.Counts.Add((kind.Mission, count));
        if (kind.Parameters.Length > 0)
        {
            goal.Parameters.Add(new LevelParameter(kind.Parameters[0]) { Int = count });
        }

        // For example, goal clock 10 active=2 gives target=10 and active=2.
        if (kind.HasActive)
        {
            var active = words.FirstOrDefault(word => word.StartsWith("active=", StringComparison.Ordinal))
                ?? throw line.Fault($"goal {kind.Word} needs active=, the most on the board at once.");
            goal.Parameters.Add(new LevelParameter(kind.Parameters[1]) { Int = Whole(line, active["active=".Length..], "active", 1) });
        }

        return goal;
    }

    /// <summary>
    /// An option left out counts as 0, the same as one written as 0; a negative one is a fault.
    /// </summary>
    private static SourceGoal Throttled(SourceLine line, string template, GoalKind? kind, IEnumerable<string> words)
    {
        var options = Options(line, words, Throttles);
        int Option(string name) => options.TryGetValue(name, out var text) ? Whole(line, text, name, 0) : 0;
        return new SourceGoal(template, [], [], line.Number)
        {
            Kind = kind,
            Tick = Option("every"),
            Most = Option("most"),
            Batch = Option("batch"),
        };
    }
}
