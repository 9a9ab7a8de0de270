/*
 * Pins how StageParser turns text into slots, walls, belts, teleports and big objects, and which
 * line it blames when it refuses one. Cells are counted from the bottom left, while a picture is
 * written from the top row down, so expected positions run against the order of the text. A source
 * that can't be read ends in a StageSourceException, whereas rules that need the whole stage come
 * back as a list from StageRules. Both number lines from 1.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class StageParserTests
{
    /// <summary>
    /// The picture is 7 by 5 with holes drawn as dots: 4 + 7 + 7 + 5 + 3 = 26 cells. Its bottom row
    /// is y = 0, so the row with R and G is y = 3 and the row with the underscore is y = 2.
    /// </summary>
    private const string Heart = """
        // A heart with a wall in the middle.
        moves 18
        colours 5
        stars 9000 18000 30000
        coins 80
        goal colour R=10 G=12
        goal glass 6 every=2 most=1
        key g = Glass layer=2
        key # = RockBlock layer=1

        board
          . * * . * * .
          * R G|* * * *
          * * * * _ * *
              -
          . * * * * * .
          . . * * * . .
        layer
          . . . . . . .
          . . . . . . .
          g g . . # . .
          . . . . . . .
          . . . . . . .
        """;

    [Fact]
    public void A_picture_gives_cells_contents_walls_and_generators_where_nothing_falls_in()
    {
        var source = StageParser.Parse(Heart, number: 3);

        Assert.Equal((new int2(7, 5), 26), (source.Size, source.Slots.Count));
        // The picture has a hole above this cell, so it gets a generator though it isn't in the
        // top row.
        var corner = source.Slots.Single(slot => slot.position == new int2(0, 3));
        Assert.Equal(["Generator", "SimpleChip"], corner.content.Select(entry => entry.name));
        Assert.Equal(ItemColor.Red, source.Slots.Single(slot => slot.position == new int2(1, 3)).chip!["color"].ItemColor);
        // A star leaves the colour open, where a letter fixes it.
        Assert.Equal(ItemColor.Unknown, corner.chip!["color"].ItemColor);

        var glass = source.Slots.Single(slot => slot.position == new int2(0, 2));
        Assert.Equal(["Glass", "SimpleChip"], glass.content.Select(entry => entry.name));
        Assert.Equal(2, glass.content[0]["layer"].Int);
        // The board draws this cell as an underscore, so the block stands there without a chip.
        Assert.Equal(["RockBlock"], source.Slots.Single(slot => slot.position == new int2(4, 2)).content.Select(entry => entry.name));

        // The top of each column, and the cell under the wall, refill from generators.
        var generators = source.Slots.Where(slot => slot.HasContent("Generator")).Select(slot => slot.position).ToHashSet();
        // (2, 1) is here because of the wall above it. (4, 1) is not, though it lies under the
        // rock: a RockBlock earns the cell below no generator, unlike the UndeadBlocker in the
        // last test.
        Assert.Equal([new(0, 3), new(1, 4), new(2, 4), new(3, 3), new(4, 4), new(5, 4), new(6, 3), new(2, 1)], generators);

        var walls = Assert.Single(source.Extensions);
        Assert.Equal("Walls", walls.Template);
        // A wall is stored at the upper or the right one of the two cells it parts: the dash under
        // (2, 2) gives h there, and the bar between (2, 3) and (3, 3) gives v at (3, 3).
        Assert.Equal([(new int2(2, 2), "h"), (new int2(3, 3), "v")], walls.Slots.Select(slot => (slot.coord, slot.parameters.Single().name)));
    }

    [Fact]
    public void The_row_carries_the_counts_in_goal_order_and_the_throttle_of_each_goal()
    {
        var row = StageParser.Parse(Heart, number: 3).ToRow();

        Assert.Equal((3, 3, "3", 5, 18, 2), (row.index, row.stage, row.LevelID, row.ColorsCount, row.mission_move, row.CC_count));
        // One goal line with two colours fills two missions, so the glass goal written second
        // lands in third place and the fourth stays NONE.
        Assert.Equal(
            [(eStageMission.Color_A, 10), (eStageMission.Color_B, 12), (eStageMission.Glass, 6), (eStageMission.NONE, 0)],
            [(row.mission1_type, row.mission1_count), (row.mission2_type, row.mission2_count), (row.mission3_type, row.mission3_count), (row.mission4_type, row.mission4_count)]);
        // The every=2 and most=1 of the glass goal follow it to third place; the colour goals have
        // no throttle and stay 0.
        Assert.Equal((0, 0, 2, 1), (row.M1_T, row.M2_T, row.M3_T, row.M3_M));
        Assert.Equal((9000, 18000, 30000, eItemType.FreeCash, 80), (row.star1, row.star2, row.star3, row.ClearCoin, row.Coincount));
    }

    [Fact]
    public void Belts_start_at_their_heads_and_teleports_lead_to_their_exits()
    {
        var source = StageParser.Parse("""
            board
              * * * *
              * * * *
              * * * *
              * * * *
            belts
              > > v .
              . . v .
              ^ < < .
              . . . .
            teleports
              a . . .
              . . . .
              . . . .
              . . . A
            """);

        var belts = source.Slots.Where(slot => slot.HasContent("ConveyorBelt"))
            .ToDictionary(slot => slot.position, slot => slot.GetSlotContent("ConveyorBelt")!);
        Assert.Equal(7, belts.Count);
        // A belt starts a chain when no other belt leads into it. The seven belts run from (0, 3)
        // right, down and back left to (0, 1), so one start is expected.
        Assert.Equal([new int2(0, 3)], belts.Where(belt => belt.Value["Starting"].Bool).Select(belt => belt.Key));
        Assert.Equal((int)Side.Bottom, belts[new int2(2, 3)]["Direction"].Int);

        // The capital letter is the way in and the small one the way out, so the content sits at A
        // and its target is the cell of a.
        var teleport = source.Slots.Single(slot => slot.position == new int2(3, 0)).GetSlotContent("Teleport")!;
        Assert.Equal(new int2(0, 3), teleport["target"].Coordinate);
        // This cell tops its column but is fed by the teleport, so it gets no generator.
        Assert.False(source.Slots.Single(slot => slot.position == new int2(0, 3)).HasContent("Generator"));
    }

    [Fact]
    public void A_wall_across_a_chain_of_belts_parts_it_and_the_part_beyond_starts_anew()
    {
        var source = StageParser.Parse("""
            moves 10
            colours 4
            board
              * * *|* *
              * * * * *
            belts
              > > > > .
              . . . . .
            """);

        // The bar between x = 2 and x = 3 cuts the belt, so nothing leads into (3, 1) and it
        // starts a second chain.
        Assert.Equal(
            [new int2(0, 1), new int2(3, 1)],
            source.Slots.Where(slot => slot.GetSlotContent("ConveyorBelt")?["Starting"].Bool == true).Select(slot => slot.position));
    }

    [Fact]
    public void A_loop_of_belts_starts_once_and_big_objects_are_rectangles_on_cells()
    {
        var source = StageParser.Parse("""
            key c = CurtainBlock count=3
            key r = RemoteControl group=1
            key h = CheeseTile group=1 layer=1
            moves 10
            colours 4
            stars 100 200 300
            goal remote 1
            board
              * * * * * *
              * * * * * *
              * * * * * *
              * * * * * *
            belts
              . . . . . .
              > v . . . .
              ^ < . . . .
              . . . . . .
            layer
              . . . . . .
              c c c c r h
              c c c c r .
              c c c c . .
            """);

        // In a closed loop each belt is fed by another, so looking for an unfed belt would find no
        // start; one of the four must still be marked.
        Assert.Single(source.Slots, slot => slot.GetSlotContent("ConveyorBelt")?["Starting"].Bool == true);
        // A rectangle of equal letters becomes one object at its bottom left cell: c fills 4 by 3
        // from (0, 0), and r fills 1 by 2 from (4, 1). The CheeseTile is not among the big
        // objects.
        Assert.Equal(
            [("CurtainBlock", new int2(0, 0)), ("RemoteControl", new int2(4, 1))],
            source.BigObjects.Select(big => (big.content.name, big.position)));
        Assert.Equal(0, source.BigObjects[1].content["size"].Int);
        Assert.Empty(StageRules.Faults(source));
    }

    [Theory]
    [InlineData("moves 0", 1, "moves takes a whole number from 1")]
    [InlineData("moves 9\nmoves 9", 2, "already a line of moves")]
    [InlineData("stars 300 200 100", 1, "higher score than the one before")]
    [InlineData("level 5", 1, "'level' begins no line")]
    [InlineData("goal colour R=5\ngoal colour G=5", 2, "one goal of each kind")]
    [InlineData("goal glass 5\ngoal colour R=5", 2, "colour goal comes before")]
    [InlineData("goal colour R=5 G=5 B=5\ngoal glass 4\ngoal rock 3", 3, "4 counts in all")]
    [InlineData("goal colour Q=5", 1, "colour letter")]
    [InlineData("goal clock 5", 1, "needs active=")]
    [InlineData("goal sparkles 5", 1, "no goal 'sparkles'")]
    [InlineData("key R = RockBlock layer=1", 1, "meaning of its own")]
    [InlineData("key # = Rock layer=1", 1, "no board object 'Rock'")]
    [InlineData("key # = RockBlock", 1, "RockBlock needs layer=, 1 to 3")]
    [InlineData("key # = RockBlock layer=4", 1, "layer takes a whole number from 1 to 3")]
    [InlineData("key # = RockBlock layer=1 colour=R", 1, "'colour=R' is no setting here. It takes layer=")]
    [InlineData("  * *", 1, "indented line belongs under a picture")]
    public void A_bad_heading_is_refused_at_its_line(string headings, int line, string message)
    {
        // The headings come first in the text, so their own line numbers are the ones reported.
        var fault = Assert.Throws<StageSourceException>(() => StageParser.Parse(headings + "\nboard\n  * * * *"));

        Assert.Equal(line, fault.Line);
        Assert.Contains(message, fault.Message);
    }

    [Theory]
    [InlineData("board\n  * * *\n  * *", 3, "This row has 2 cells and the first has 3")]
    [InlineData("board\n  * * *\n  * x *", 3, "'x' is not in the key")]
    [InlineData("board\n  * * *\n  *-* *", 3, "'-' stands between two cells")]
    [InlineData("board\n  * . *\n  * *|.", 3, "one side has none")]
    [InlineData("colours 3\nboard\n  * Y *", 3, "can't hold the colour Y")]
    [InlineData("board\n  * * *\nlayer\n  . .", 3, "The layer picture is 2 cells wide and 1 high, and the board 3 cells wide and 1 high")]
    [InlineData("key i = Ice\nboard\n  * * *\nlayer\n  i . .", 5, "chip under Ice needs a colour")]
    [InlineData("key i = Ice\nboard\n  i * *", 3, "Ice lies over chips: draw it on a layer")]
    [InlineData("key # = RockBlock layer=1\nboard\n  * * *\nlayer\n  # . .", 5, "RockBlock holds no chip: write _")]
    [InlineData("key c = CurtainBlock count=1\nboard\n  * * *\n  * * *\nlayer\n  c c .\n  c c .", 7, "one full rectangle of 4 × 3")]
    [InlineData("board\n  * . *\ngravity\n  v v v", 4, "lies where the board has no cell")]
    [InlineData("board\n  * * *\ngravity\n  v . v", 4, "Every cell needs a direction")]
    [InlineData("board\n  * * *\nbelts\n  > > <", 4, "Two belts lead into this one")]
    [InlineData("board\n  * * *\n  * * *\nteleports\n  a . .\n  B . .", 6, "Teleport B has no exit b")]
    [InlineData("board\n  * * *\n  * * *\nteleports\n  A . .\n  a . .", 5, "chips fall no further")]
    [InlineData("board\n  * * *\ntutorial\n  <ActionSettings>", 4, "not well-formed")]
    [InlineData("layer\n  . . .", 1, "Draw the board before")]
    [InlineData("board\n  * * *\n\t* * *", 3, "a tab has no width")]
    [InlineData("moves 5", 1, "The source has no board")]
    public void A_bad_picture_is_refused_at_the_row_at_fault(string text, int line, string message)
    {
        var fault = Assert.Throws<StageSourceException>(() => StageParser.Parse(text));

        Assert.Equal(line, fault.Line);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void The_rules_that_need_the_whole_stage_are_listed_with_their_lines()
    {
        var source = StageParser.Parse("""
            colours 5
            goal colour R=5 P=5
            goal balloon 4 every=3
            deep 3
            board
              * * * *
              * * * *
              * * * *
              P R G *
              P * * *
              P * * *
            tutorial
              <ActionSay text="HELLO"/>
            """);

        Assert.Equal(
            [
                (1, "The stage needs a line of moves."),
                (1, "The stage needs a line of stars."),
                (5, "A board is 4 to 12 cells wide and high; this one is 4 by 3."),
                (3, "A goal whose pieces are made in play needs most= above 0, or none is ever made."),
                (3, "Nothing makes BalloonChip: put a GeneratorBalloonChip on the board"),
                (4, "A deep stage scrolls only for a collection goal (down) or a flood goal (up)."),
                (11, "Cell (0, 0): the last colour of five or six may leave the stage; fix another."),
                (11, "Cell (0, 0): the fixed chips here already make a match."),
                (10, "Cell (0, 1): the last colour of five or six may leave the stage; fix another."),
                (9, "Cell (0, 2): the last colour of five or six may leave the stage; fix another."),
                (2, "The last colour of five or six may leave the stage; count another."),
                (12, "A tutorial begins with ActionSettings, which waits for the goal popup."),
            ],
            StageRules.Faults(source));
    }

    /// <summary>
    /// With two pearls at a distance of 1 or 2, a single chip of whatever colour completes three in
    /// a line. At a distance of 3, as in the last case, the two chips between them would also have
    /// to match.
    /// </summary>
    [Theory]
    [InlineData("w * w * / * * * * / * * * * / * * * *", "Cells (0, 3) and (2, 3)")]
    [InlineData("* * * * / * w w * / * * * * / * * * *", "Cells (1, 2) and (2, 2)")]
    [InlineData("* w * * / * * * * / * w * * / * * * *", "Cells (1, 1) and (1, 3)")]
    [InlineData("w * * w / * * * * / * * * * / w * * w", null)]
    public void Pearls_close_enough_to_make_a_line_with_any_chip_are_refused(string board, string? cells)
    {
        var rows = string.Concat(board.Split(" / ").Select(row => $"\n  {row}"));
        var source = StageParser.Parse($"moves 20\nstars 1 2 3\ngoal colour R=5\nkey w = Pearl\nboard{rows}");

        // Only the pearl messages are compared, so another rule may object to these small boards
        // without breaking the test.
        var faults = StageRules.Faults(source).Select(fault => fault.Message).Where(message => message.Contains("pearls", StringComparison.Ordinal));

        Assert.Equal(cells is null ? [] : [$"{cells}: two pearls so close make a line with whatever lies by them, before the first move. Set them three cells apart."], faults);
    }

    [Fact]
    public void The_example_of_the_documentation_reads_without_a_fault()
    {
        var page = File.ReadAllText(Path.Combine(Tumblewick.Workshop.Repository.Root, "docs", "stages.md"));
        // Piece 1 of the split is what lies between the first two fences, so the example must stay
        // the first fenced block of the page, and a word after the opening fence would be read as
        // source.
        var example = page.Split("```")[1];

        var source = StageParser.Parse(example);

        Assert.Empty(StageRules.Faults(source));
        Assert.Equal((new int2(9, 4), 33), (source.Size, source.Slots.Count));
        Assert.Equal(["CurtainBlock"], source.BigObjects.Select(big => big.content.name));
    }

    [Fact]
    public void Cells_under_a_lasting_block_refill_from_a_generator_and_drawn_generators_must_not_miss_one()
    {
        const string Board = """
            moves 10
            colours 4
            stars 100 200 300
            goal colour R=5
            key u = UndeadBlocker
            board
              * u * *
              * * * *
              * * * *
              - -
              * * * *
            """;

        var automatic = StageParser.Parse(Board);
        // A drawn picture of generators replaces the automatic ones, and this one has no G below
        // the walls.
        var drawn = StageParser.Parse(Board + "\ngenerators\n  G . G G\n  . G . .\n  . . . .\n  . . . .");

        // The sort is stable, so cells of one row keep the order they have in Slots. (1, 3) holds
        // the lasting block, so (1, 2) refills in its place; (0, 0) and (1, 0) lie under the
        // walls.
        Assert.Equal(
            [new(0, 3), new(2, 3), new(3, 3), new(1, 2), new(0, 0), new(1, 0)],
            automatic.Slots.Where(slot => slot.HasContent("Generator")).Select(slot => slot.position).OrderByDescending(cell => cell.y));
        Assert.Equal(
            [(11, "Cell (0, 0): nothing falls into it, so it never refills. Give it a generator."),
             (11, "Cell (1, 0): nothing falls into it, so it never refills. Give it a generator.")],
            StageRules.Faults(drawn));
    }
}
