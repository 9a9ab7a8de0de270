/*
 * Tests how stages are composed from the design folder's shapes, recipes and plan. StageComposer
 * draws a recipe on a shape as a draft, Write turns the draft into stage text, and StageParser and
 * StageRules then judge that text as they would any stage source. The Pictures helper splits a
 * draft into named grids for the tests that look at single cells. The last tests need no board:
 * they derive move limits and star scores from the results of attempts.
 */
using Tumblewick.Board;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>The stage composer's rules: mirrored placement, sources that pass the stage rules, a plan whose neighbours differ, and moves from measured wins.</summary>
public sealed class ComposeTests
{
    /// <summary>
    /// Read once and shared by the tests, which only look things up in it.
    /// </summary>
    private static readonly DesignFolder Design = DesignFolder.Read(DesignFolder.Path);

    [Fact]
    public void Every_recipe_drawn_on_a_mirrored_shape_gives_layers_that_are_their_own_mirror()
    {
        var checkedDrafts = 0;
        foreach (var shape in Design.Shapes.Where(shape => shape.Mirrored))
        {
            foreach (var recipe in Design.Recipes)
            {
                foreach (var variation in (int[])[1, 2, 3])
                {
                    StageComposer.Draft draft;
                    try
                    {
                        draft = StageComposer.Draw(shape, recipe, variation);
                    }
                    catch (FormatException)
                    {
                        // A recipe need not fit every shape, and Draw refuses with this exception.
                        // The count checked at the end keeps the test from passing by skipping
                        // nearly everything.
                        continue;
                    }

                    checkedDrafts++;
                    // Objects that come one to a group take another symbol in the mirror, so only where a symbol lies is compared.
                    var mirrored = recipe.Placements.Where(placement => placement.Mirror is { }).SelectMany(placement => (char[])[placement.Symbol, placement.Mirror!.Value]).ToHashSet();
                    foreach (var picture in Pictures(draft).Where(picture => picture.Kind is "board" or "layer"))
                    {
                        foreach (var row in picture.Rows)
                        {
                            // Cells stand at the even positions with spaces between them. Symbols
                            // of a placement that has a mirror symbol all become '#': with x and y
                            // as such a pair, the row 'x . y' turns into '# . #', which equals its
                            // reverse.
                            var cells = row.Where((_, at) => at % 2 == 0).Select(c => mirrored.Contains(c) ? '#' : c).ToArray();
                            Assert.True(cells.SequenceEqual(cells.Reverse()),
                                $"{recipe.Name} on {shape.Name}, variation {variation}: '{row}' is not its own mirror.");
                        }
                    }
                }
            }
        }

        Assert.True(checkedDrafts > Design.Recipes.Count * 10, $"only {checkedDrafts} drafts could be drawn.");
    }

    [Fact]
    public void The_plan_gives_neighbours_other_shapes_and_goals_and_every_stage_a_source_that_passes_the_stage_rules()
    {
        // The last argument tells the plan whether a recipe can be drawn on a shape, which is so
        // when Fault finds nothing to say.
        var plan = Design.Plan.Choose(Design.Shapes, Design.Recipes, (shape, recipe) => StageComposer.Fault(shape, recipe, Design.Plan.First, 0) is null);

        Assert.Equal(Enumerable.Range(Design.Plan.First, Design.Plan.Last - Design.Plan.First + 1), plan.Select(entry => entry.Stage));
        // Zipping the plan with itself moved on by one pairs each stage with the next.
        foreach (var (before, after) in plan.Zip(plan.Skip(1)))
        {
            Assert.NotEqual(before.Shape.Name, after.Shape.Name);
            Assert.NotEqual(before.Recipe.Goal, after.Recipe.Goal);
        }

        // A shape or a recipe may come back, but not the same two together.
        Assert.Equal(plan.Count, plan.Select(entry => (entry.Shape.Name, entry.Recipe.Name)).Distinct().Count());
        // The comparison is strict: a kind that arrives at stage 60 may be used by the plan from
        // 61 on.
        Assert.All(plan, entry => Assert.All(entry.Recipe.Kinds, kind => Assert.True(Design.Plan.Arrivals[kind] < entry.Stage, $"{entry.Recipe.Name} at {entry.Stage} before {kind}")));
        var layouts = new HashSet<string>();
        foreach (var entry in plan)
        {
            var draft = StageComposer.Draw(entry.Shape, entry.Recipe, entry.Stage);
            // The moves and star scores are fixed figures that complete the text; the rules are
            // tested on the parsed result, not on the draft.
            var source = StageParser.Parse(StageComposer.Write(draft, 25, (1000, 2000, 3000)), entry.Stage);
            Assert.Empty(StageRules.Faults(source).Select(fault => $"{entry.Stage} ({entry.Shape.Name}, {entry.Recipe.Name}): {fault.Message}"));
            // Add answers false for a layout that is already in the set.
            Assert.True(layouts.Add(draft.Layout), $"stage {entry.Stage} repeats a layout.");
        }
    }

    [Fact]
    public void Teleports_cross_each_gap_in_a_column_and_a_locked_chip_wears_its_locks_colour()
    {
        // Counted from 0, rows 0 and 1 are five wide, row 2 has only its middle cell, and rows 3
        // and 4 span columns 1 to 3.
        var shape = BoardShape.Parse("gaps", "// Two rooms, the lower one narrower, and a column that runs straight through.\nboard\n  * * * * *\n  * * * * *\n  . . * . .\n  . * * * .\n  . * * * .\n");
        var recipe = Recipe.Parse("locked", """
            // Locks on the lower room's top row, portals across the gap.
            colours 4
            teleports gap
            goal glass #g
            key x = Lock color=B layer=1
            key g = Glass layer=1
            place x sides 2 in 3 3
            place g bottom 1
            """);
        var draft = StageComposer.Draw(shape, recipe, 5);
        var pictures = Pictures(draft).ToDictionary(picture => picture.Kind, picture => picture.Rows);

        // Columns 1 and 3 cross the gap from row 1 to row 3; the middle column has no gap, and the outer ones nothing below.
        Assert.Equal([". . . . .", ". A . B .", ". . . . .", ". a . b .", ". . . . ."], pictures["teleports"]);
        // The two locks at the sides of row 3 show as B, their colour, rather than as x or an open
        // cell. The cell between them keeps them from being three in a row.
        Assert.Equal(". B * B .", pictures["board"][3]);
        var source = StageParser.Parse(StageComposer.Write(draft, 20, (1, 2, 3)), 200);
        Assert.Empty(StageRules.Faults(source).Select(fault => fault.Message));
        // A board without a gap has nowhere for teleports, and three locks of one colour in a row would be a ready match.
        Assert.Throws<FormatException>(() => StageComposer.Draw(BoardShape.Parse("room", "// A room.\nboard\n  * * *\n  * * *\n"), recipe, 5));
        Assert.Throws<FormatException>(() => StageComposer.Draw(shape, Recipe.Parse("row", "// A row of locks.\ncolours 4\ngoal glass #g\nkey x = Lock color=B layer=1\nplace x rows 3 3\n"), 5));
    }

    [Theory]
    // The moves that each of ten wins took (0 for a loss), the band's aim, and the limit and win rate that should come of them.
    [InlineData("12 14 16 18 20 22 24 26 0 0", 0.5, 20, 0.5)]
    [InlineData("5 5 5 5 5 5 5 5 5 5", 0.55, 15, 1.0)]
    [InlineData("30 32 34 36 38 50 55 0 0 0", 0.3, 34, 0.3)]
    [InlineData("45 50 0 0 0 0 0 0 0 0", 0.3, 40, 0.0)]
    public void The_move_limit_is_the_one_whose_share_of_wins_comes_closest_to_the_aim(string taken, double aim, int moves, double rate)
    {
        // The position in the text serves as the seed. A 0 fails the pattern and becomes a loss,
        // which has no moves used.
        var attempts = taken.Split(' ').Select((used, seed) => int.Parse(used, CultureInfo.InvariantCulture) is var n and > 0
            ? new AttemptResult(200, seed, AttemptEnd.Won, 1, 1, MovesUsed: n)
            : new AttemptResult(200, seed, AttemptEnd.Lost, 1, 1)).ToList();

        // A win counts at a limit if it took no more moves than that. In the first case five of
        // ten wins need 20 or fewer, which is 0.5. Wins of 5 moves still give a limit of 15, and
        // wins of 45 and 50 give 40, where neither counts and the rate is 0.
        Assert.Equal((moves, rate), MoveLimit.Fit(attempts, new StageBand(aim - 0.1, aim + 0.1, aim)));
    }

    [Fact]
    public void Stars_follow_the_scores_of_the_wins_and_rise_even_when_every_win_scored_alike()
    {
        // The scores come out in whole hundreds, as 12345 gives 12300, and the first star lies
        // below the lowest win. When all wins score 10000, the third star is put 100 above the
        // second so that the three still rise.
        Assert.Equal((6000, 12300, 15500), MoveLimit.Stars([10_050, 12_345, 13_000, 15_500, 20_000]));
        Assert.Equal((6000, 10000, 10100), MoveLimit.Stars([10_000, 10_000, 10_000]));
    }

    /// <summary>
    /// Splits the draft's lines into grids: a line without indent names a new grid, and the
    /// indented lines after it are its rows. The first line must therefore be a name, or there is
    /// no grid to add a row to.
    /// </summary>
    private static IEnumerable<(string Kind, List<string> Rows)> Pictures(StageComposer.Draft draft)
    {
        var pictures = new List<(string Kind, List<string> Rows)>();
        foreach (var line in draft.Pictures)
        {
            if (!line.StartsWith(' '))
            {
                pictures.Add((line, []));
            }
            else if (line.Trim().Any(c => c != '-' && c != ' '))
            {
                // Lines of only dashes or spaces never get here. Two characters of indent are cut
                // off, and the row is padded to its full width, 9 characters for 5 cells, so that
                // comparing it with its reverse lines up.
                pictures[^1].Rows.Add(line[2..].PadRight((2 * draft.Shape.Width) - 1));
            }
        }

        return pictures;
    }
}
