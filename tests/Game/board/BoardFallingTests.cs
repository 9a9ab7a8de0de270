/*
 * Checks how chips move on a board: straight falls, slides, generators, teleports, and the rule's
 * modes that hold or start a fall. Most tests draw a board, let it settle, and compare the picture
 * with the expected one or check that each chip sits in its own cell. The tests of timing set the
 * mode themselves and step or run the host for a given time. In a picture, * marks a generator, _
 * an empty cell, . a hole and # a crate.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class BoardFallingTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Realistic")]
    public void Chips_fall_to_the_bottom_and_generators_fill_every_cell_with_one_chip(string physic)
    {
        using var stage = new BoardStage(
            """
            *_ *_ *_ *_
            R  _  _  G
            _  B  _  _
            _  _  Y  _
            """,
            physic);

        Assert.True(stage.Settle());

        var picture = stage.Picture();
        Assert.DoesNotContain("_", picture, StringComparison.Ordinal);
        // The bottom line comes last. Each chip drops straight down its own column, so the four
        // keep their order from left to right.
        Assert.Equal("R B Y G", picture.Split('\n')[^1]);
        AssertOneChipPerCell();
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Realistic", false)]
    public void Under_a_crate_only_sliding_fills_the_cell(string physic, bool staysEmpty)
    {
        // The crate shuts off the cell beneath it from above, so a chip can only come diagonally
        // from the generator's cell on the right. The plain physics has no such move and leaves
        // the cell empty.
        using var stage = new BoardStage(
            """
            #  *_
            _  R
            """,
            physic);

        Assert.True(stage.Settle());

        Assert.Equal(staysEmpty, !stage[0, 0].chip.IsAlive());
        AssertOneChipPerCell();
    }

    /// <summary>
    /// In the first three cases nothing can fill the free cell from above, so R slides into it. In
    /// the next two a generator above it or in it has the claim, and R stays. The last shows that
    /// the plain physics does not slide.
    /// </summary>
    [Theory]
    [InlineData("Realistic", "R .\n# _", "_ .\n# R")]
    [InlineData("Realistic", "R #\n# _", "_ #\n# R")]
    [InlineData("Realistic", "R _\n# _", "_ _\n# R")]
    [InlineData("Realistic", "R *_\n# _", "R _\n# _")]
    [InlineData("Realistic", "R _\n# *_", "R _\n# _")]
    [InlineData("", "R .\n# _", "R .\n# _")]
    public void A_blocked_chip_slides_only_where_no_generator_fills_the_cell_by_a_straight_fall(string physic, string before, string after)
    {
        using var stage = new BoardStage(before, physic);
        // Keeps the generators from making chips, so the pictures show only what sliding does: in
        // the generator cases the free cell stays empty.
        SessionAssistant.main.Enabled = false;

        Assert.True(stage.Settle());

        Assert.Equal(after, stage.Picture());
    }

    [Fact]
    public void A_chip_takes_several_frames_to_fall_one_cell_lands_on_the_centre_and_waits_before_it_asks_for_a_match()
    {
        using var stage = new BoardStage("R\n_");
        var chip = (SimpleChip)stage[0, 1].chip!;
        stage.Rule.Mode = PlayingMode.Gravity;
        stage.Host.Run(0.1);

        var frames = 0;
        // The cell is checked as well as the offset, since the chip also has an offset of zero in
        // its old cell before it starts.
        while (chip.Owner.LocalPosition != Vector2.Zero || chip.slot != stage[0, 0])
        {
            stage.Host.Step();
            frames++;
        }

        Assert.InRange(frames, 3, 20);
        // On reaching the centre the chip still counts as falling and about to land. Both flags
        // clear within the next quarter of a second.
        Assert.True(chip.falling && chip.toLand);
        stage.Host.Run(0.25);
        Assert.False(chip.falling || chip.toLand);
        Assert.Equal((stage[0, 0].Owner.Position, 0f), (chip.Owner.Position, chip.velocity));
        Assert.Same(stage[0, 0], chip.slot);
    }

    [Fact]
    public void A_lock_on_gravity_stops_a_falling_chip_at_the_next_centre_after_running_on_past_it()
    {
        using var stage = new BoardStage("R\n_\n_");
        var chip = stage[0, 2].chip!;
        stage.Rule.Mode = PlayingMode.Gravity;
        // The chip belongs to the middle cell from here on, so the lock comes while it is in that
        // cell's care and the bottom one is still free.
        stage.Host.RunUntil(() => chip.slot == stage[0, 1]);
        ISlotContent.NodeBombLockers = true;

        var furthest = 0f;
        // The condition is there to record the lowest offset while a second passes; it is not
        // expected to come true, and running out of time is no failure here.
        stage.Host.TryRunUntil(() => (furthest = MathF.Min(furthest, chip.Owner.LocalPosition.Y)) < -1, 1);

        // The chip must run past the centre, but by no more than about one cell, which is 0.7
        // high.
        Assert.InRange(furthest, -0.71f, -0.05f);
        Assert.Equal((new int2(0, 1), Vector2.Zero), (chip.slot!.position, chip.Owner.LocalPosition));
    }

    [Theory]
    [InlineData(PlayingMode.Wait)]
    [InlineData(PlayingMode.Reaction)]
    [InlineData(PlayingMode.Shuffle)]
    public void Chips_at_rest_stay_while_the_rule_waits_reacts_or_shuffles(PlayingMode mode)
    {
        // The cell below is free, so only the mode keeps the chip from falling.
        using var stage = new BoardStage("R\n_");
        stage.Rule.Mode = mode;
        stage.Host.Run(1);

        Assert.Equal("R\n_", stage.Picture());
    }

    [Fact]
    public void An_empty_generator_cell_starts_the_fall_of_a_waiting_rule_and_makes_nothing_while_it_reacts()
    {
        using var stage = new BoardStage("*_\n_");
        stage.Rule.Mode = PlayingMode.Reaction;
        stage.Host.Run(1);
        Assert.Equal("_\n_", stage.Picture());

        stage.Rule.Mode = PlayingMode.Wait;
        // No one sets gravity here: the empty generator cell makes the waiting rule change its
        // mode.
        stage.Host.Step(2);
        Assert.Equal(PlayingMode.Gravity, stage.Rule.GetMode());
        Assert.True(stage.Settle());
        Assert.DoesNotContain("_", stage.Picture(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_teleport_sends_the_chips_that_reach_it_on_to_its_target_where_they_fall_on()
    {
        // The only generator is above the left column, so the right one can fill only through the
        // teleport at (0, 0). Its chips appear at (1, 1) and fall on to (1, 0).
        using var stage = new BoardStage(
            "*_ _\n_ _",
            edit: design =>
            {
                var teleport = new SlotContent("Teleport", SlotContent.Type.Modifier);
                teleport["target"].Coordinate = new int2(1, 1);
                design.slots.Find(slot => slot.position == int2.zero)!.content.Add(teleport);
            });

        Assert.True(stage.Settle());

        Assert.DoesNotContain("_", stage.Picture(), StringComparison.Ordinal);
        AssertOneChipPerCell();
    }

    [Fact]
    public void A_board_from_a_stage_source_fills_through_its_walls_holes_and_teleports()
    {
        // The top line is row 4. The upright stroke cuts (2, 3) from (3, 3), and the dash cuts (3,
        // 2) from the cell beneath it. The capital letter marks the teleport at (0, 0) and the
        // small one its target at (4, 0).
        using var stage = new BoardStage(() => StageParser.Parse("""
            moves 20
            colours 4
            rule TestRule
            bonus TestBonus
            physic sliding
            board
              * * * * .
              * * *|* *
              * _ * * *
                    -
              _ _ . _ _
              _ _ _ _ _
            teleports
              . . . . .
              . . . . .
              . . . . .
              . . . . .
              A . . . a
            """).ToDesign());
        Assert.Equal((false, false), (stage[3, 2][Side.Bottom].IsAlive(), stage[2, 3][Side.Right].IsAlive()));
        Assert.Same(stage[4, 0], stage[0, 0].GetModifier<Teleport>()!.target);

        Assert.True(stage.Settle());

        Assert.DoesNotContain("_", stage.Picture(), StringComparison.Ordinal);
        AssertOneChipPerCell();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_first_stage_builds_and_its_generators_keep_it_full(int number)
    {
        // The board alone is under test: the rule and the bonus that the file names are the board's stand-ins.
        using var stage = new BoardStage(() =>
        {
            // Defined before the design is read, under the names by which the stage asks for them.
            Templates.Define(ContentUtill.Folder + "MatchThreeSwap", t => t.Add(new BoardStage.FallingRule()));
            Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new BoardStage.NoBonus()));
            return new SceneObject("Levels").Add(new LevelAssistant()).GetDesign(number);
        });
        // Up to six cells are emptied, so that a stage that starts full still has to be refilled.
        // The list settles which ones before the loop changes them.
        foreach (var cell in Slot.all.Values.Where(cell => cell.chip.IsAlive()).Take(6).ToList())
        {
            cell.chip!.Hide();
            cell.chip = null;
        }

        Assert.True(stage.Settle());

        Assert.DoesNotContain("_", stage.Picture(), StringComparison.Ordinal);
        AssertOneChipPerCell();
    }

    private static void AssertOneChipPerCell()
    {
        // Looks only at the chips that exist; that no cell is empty is checked by the callers
        // through the picture.
        var chips = ILiveContentUtill.GetAll<IChip>();
        // Chip and cell must point at each other, and the chip must rest exactly on the centre.
        // This also makes sure that the slot read below is there.
        Assert.All(chips, chip => Assert.True(chip.slot.IsAlive() && chip.slot.chip == chip && chip.Owner.LocalPosition == Vector2.Zero));
        Assert.Equal(chips.Count, chips.Select(chip => chip.slot!.position).Distinct().Count());
    }
}
