/*
 * Pins the arithmetic and the text editing behind tuning, without playing a stage. The tests
 * follow the order of the work: the band of win rates for a stage's number, the move limit chosen
 * from a curve of wins, the star scores taken from the winning scores, and the rewrite of the
 * source. The last test covers the comparison of stages with each other.
 */
using Tumblewick.Board;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class TuningTests
{
    /// <summary>
    /// The rows sit on both sides of each border: 15 and 16, 50 and 51. From 51 on, a multiple of 5
    /// is hard and the stage after it easier, but 51 itself is usual, though it follows a multiple
    /// of 5.
    /// </summary>
    [Theory]
    [InlineData(1, "opening", 85, 100)]
    [InlineData(15, "opening", 85, 100)]
    [InlineData(16, "early", 60, 100)]
    [InlineData(50, "early", 60, 100)]
    [InlineData(51, "usual", 40, 80)]
    [InlineData(54, "usual", 40, 80)]
    [InlineData(55, "hard", 20, 40)]
    [InlineData(56, "easier", 60, 80)]
    [InlineData(57, "usual", 40, 80)]
    [InlineData(59, "usual", 40, 80)]
    [InlineData(60, "hard", 20, 40)]
    [InlineData(61, "easier", 60, 80)]
    [InlineData(499, "usual", 40, 80)]
    [InlineData(500, "hard", 20, 40)]
    public void Each_stage_has_the_band_of_its_place_in_the_campaign(int stage, string kind, double low, double high) =>
        Assert.Equal(new WinRateBand(kind, low, high), WinRateBand.For(stage));

    [Fact]
    public void The_moves_of_the_wins_give_the_rate_at_every_limit_and_the_limit_nearest_the_band_s_middle()
    {
        // Ten attempts; eight won, in these moves, and two lost even with moves to spare.
        var curve = new WinCurve(10, [22, 14, 18, 18, 30, 25, 41, 20]);
        // Sorted, the wins are 14, 18, 18, 20, 22, 25, 30, 41. A limit of 20 covers four of ten
        // attempts, so 40 %. The usual band is 40 to 80 with its middle at 60, which a limit of 25
        // meets. A kept limit stands while its rate is in the band: 20 does with 40 %, 19 doesn't
        // with 30 %.
        var usual = WinRateBand.For(102);

        Assert.Equal([10, 10, 30, 30, 40, 50, 60, 70], new[] { 14, 15, 18, 19, 20, 22, 25, 40 }.Select(curve.RateAt));
        Assert.Equal(25, curve.Choose(usual));
        Assert.Equal(20, curve.Choose(usual, keep: 20));
        Assert.Equal(25, curve.Choose(usual, keep: 19));
        Assert.Equal(25, curve.Choose(usual, keep: 12));
        // The hard band's middle is 30 %, which both 18 and 19 give; the smaller limit is
        // expected.
        Assert.Equal(18, curve.Choose(WinRateBand.For(55)));
        // Even all eight wins make only 80 %, below the opening band's 85, so there is no choice.
        // Nearest still answers, with 30, the smallest limit that gives 70 %.
        Assert.Null(curve.Choose(WinRateBand.For(1)));
        Assert.Equal(30, curve.Nearest(WinRateBand.For(1)));
    }

    /// <summary>
    /// In the second row 15005 rounds up to 15010, and the third score goes ten higher to stay
    /// above it. Equal scores spread out in the same way, to 10, 20, 30.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20000, 31000, 25555, 40004, 36000 }, 12000, 25560, 36000)]
    [InlineData(new[] { 15005 }, 9000, 15010, 15020)]
    [InlineData(new[] { 10, 10, 10, 10 }, 10, 20, 30)]
    public void Stars_are_rounded_to_tens_and_rise(int[] scores, int first, int second, int third) =>
        Assert.Equal((first, second, third), StarScores.From(scores));

    [Fact]
    public void No_win_gives_no_stars() => Assert.Null(StarScores.From([]));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_rewrite_changes_the_moves_and_stars_and_keeps_every_other_character(string end)
    {
        string[] lines =
        [
            "// moves 12 and stars 1 2 3 in a comment stay",
            "moves  18   // the moves",
            "colours 4",
            "stars 100 200 300\t// rising",
            "goal colour R=30",
            "",
            "tutorial",
            "  <ActionSay key=\"moves 5\"/>",
        ];
        var text = string.Join(end, lines) + end;

        var changed = SourceEdit.Rewrite(text, 24, (1230, 4560, 7890));

        // The two spaces after the word become one, while those before the comment stay. The words
        // "moves" in the first comment and in the tutorial's key must not be taken for the
        // setting.
        lines[1] = "moves 24   // the moves";
        lines[3] = "stars 1230 4560 7890\t// rising";
        Assert.Equal(string.Join(end, lines) + end, changed);
    }

    [Fact]
    public void A_missing_line_goes_before_the_first_heading_and_no_stars_keep_the_stars()
    {
        const string Text = "// A stage.\n\ngoal glass 3\nstars 1 2 3\n";

        // The goal line comes before the stars here, so the new moves line goes above the goal and
        // not beside the stars.
        Assert.Equal("// A stage.\n\nmoves 30\ngoal glass 3\nstars 1 2 3\n", SourceEdit.Rewrite(Text, 30, null));
        Assert.Equal("// A stage.\n\nmoves 30\nstars 7 8 9\ngoal glass 3\n", SourceEdit.Rewrite("// A stage.\n\ngoal glass 3\n", 30, (7, 8, 9)));
    }

    [Fact]
    public void Stages_of_one_layout_and_next_stages_of_one_shape_or_one_goal_are_reported()
    {
        // Builds a layout from a small stage source. The glass needs two pieces, a key above the
        // board and a layer below it, so both are empty when it is left out.
        StageLayout Stage(int number, string board, string goal, bool glassed = false)
        {
            var glass = glassed ? ("key g = Glass layer=1\n", "layer\n  g . .\n  . . .\n  . . g\n") : ("", "");
            return StageLayout.Of(StageParser.Parse($"{goal}\n{glass.Item1}board\n{board}\n{glass.Item2}", number));
        }

        List<StageLayout> stages =
        [
            Stage(1, "  * * *\n  * * *\n  * * *", "goal colour R=5", glassed: true),
            Stage(2, "  * * .\n  * * *\n  * * *", "goal colour R=9 G=9"),
            Stage(3, "  * * .\n  *|* *\n  * * *", "goal colour B=9 Y=9"),
            Stage(4, "  * * *\n  R|G B\n  * * *", "goal colour G=7"),
            Stage(5, "  R G B\n  * * *\n  G B R", "goal colour B=7", glassed: true),
        ];

        // Stages 1 and 5 match although 5 names colours in its cells. A wall keeps 2 and 3 from
        // one layout, but not from one shape. Goals match by their amounts, 9 and 9 or 7, whatever
        // the colours. Stages 1 and 4 share a shape too, but aren't neighbours, so nothing is
        // said.
        Assert.Equal(
            [
                "Stages 1, 5 have the same layout: cells, walls and objects.",
                "Stages 2 and 3, next to each other, have the same shape.",
                "Stages 2 and 3, next to each other, have the same goals.",
                "Stages 4 and 5, next to each other, have the same shape.",
                "Stages 4 and 5, next to each other, have the same goals.",
            ],
            StageLayout.Faults(stages));
    }
}
