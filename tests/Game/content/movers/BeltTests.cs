/*
 * Lays conveyor belts on drawn boards and checks how they carry chips after a move: round a
 * circle, along open lines and, without a starting belt, not at all. The belts section of a layer
 * gives each belt's direction by an arrow. Each test makes a single match away from the belts,
 * waits until the stage is still and compares the whole board, so that falling and carrying are
 * both covered.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content.Movers;

public sealed class BeltTests
{
    [Fact]
    public void A_circle_of_belts_turns_each_chip_one_belt_on_after_a_move_and_shows_a_corner_at_every_turn()
    {
        using var game = new RuleStage(
            """
            G B Y R R G
            R G B G Y R
            Y B R Y G B
            """,
            generators: false,
            layer: """
            belts
            . . . . . .
            > v . . . .
            ^ < . . . .
            """);
        // The belts are listed in the direction of travel, beginning at the upper left: right,
        // down, left, up.
        var belts = Belts(game, (0, 1), (1, 1), (1, 0), (0, 0));
        Assert.All(belts, belt => Assert.True(belt.SprCorner!.IsActive && !belt.SprNoraml!.IsActive));

        game.Drag(from: (5, 1), to: (5, 2));
        game.RunUntilStill();

        // The drag completes R R R in the top row, which is cleared. The circle turns once: R
        // moves from (0, 1) to (1, 1), G down to (1, 0), B to (0, 0) and Y up to (0, 1).
        Assert.Equal("G B Y _ _ _ / Y R B G Y G / B G R Y G B", game.Board);
        Assert.Equal(19, game.MovesLeft);
    }

    /// <summary>Two lines: the one on the left carries plain chips, the one on the right ends in a stone, which neither moves nor slides off.</summary>
    [Fact]
    public void A_line_pushes_its_chips_forward_and_plain_chips_at_its_front_slide_off_the_board()
    {
        using var game = new RuleStage(
            """
            R G B Y R _ G R
            B R Y G B R B G
            G B R Y G B R B
            """,
            generators: false,
            headings: "key s = Stone",
            layer: """
            . . . . . s . .
            . . . . . . . .
            . . . . . . . .
            belts
            > > > . . < < <
            . . . . . . . .
            . . . . . . . .
            """);
        var (left, right) = (Belts(game, (0, 2), (1, 2), (2, 2)), Belts(game, (7, 2), (6, 2), (5, 2)));
        Assert.All([left[0], right[0]], belt => Assert.True(belt.SprNoraml!.IsActive && !belt.SprCorner!.IsActive));
        // Kept as a reference, because the chip leaves its cell and could not be found through the
        // board later.
        var carried = game[2, 2].chip!;

        game.Drag(from: (2, 1), to: (3, 1));
        game.Host.RunUntil(() => carried.Owner.LocalScale.X < 0.5f, 10);
        // Caught while it shrinks, the chip must already be on its way in the belt's direction, a
        // quarter to half a cell to the right of where it lay.
        Assert.InRange(carried.Owner.Position.X - game[2, 2].Owner.Position.X, 0.25f * Project.main.slot_offset, 0.5f * Project.main.slot_offset);
        game.RunUntilStill();

        // The drag clears the three Y of column 3. On the left R and G move on by one and B is
        // gone from the front. On the right S stays at (5, 2), the G behind it is gone and R has
        // moved from (7, 2) to (6, 2).
        Assert.Equal("_ R G _ R S R _ / B R G _ B R B G / G B R _ G B R B", game.Board);
        Assert.False(carried.IsAlive());

        // The snapshot of a stage in progress keeps each belt's way and start.
        var (written, read) = (new XElement(ContentKinds.Belt), new SlotContent(ContentKinds.Belt, SlotContent.Type.Modifier));
        right[0].Serialize(written);
        right[0].Deserialize(written, read);
        // right[0] is the belt at (7, 2), which points left and heads its line; that gives the 4
        // and the 1.
        Assert.Equal("Direction=4 Starting=1", string.Join(' ', written.Attributes().Select(attribute => $"{attribute.Name}={attribute.Value}")));
        Assert.Equal((4, true), (read["Direction"].Int, read["Starting"].Bool));
    }

    [Fact]
    public void A_chain_of_belts_without_a_starting_belt_never_moves()
    {
        using var game = new RuleStage(
            """
            G B Y R R G
            R G B G Y R
            Y B R Y G B
            """,
            generators: false,
            play: false,
            layer: """
            belts
            . . . . . .
            > v . . . .
            ^ < . . . .
            """);
        // The stage was built with play: false, so the design can still be changed here. The flags
        // have to be cleared before the next call lets the stage set up its board from the design.
        game.Design.slots.SelectMany(slot => slot.content).Where(content => content.name == ContentKinds.Belt).ToList()
            .ForEach(belt => belt["Starting"].Bool = false);
        game.Host.RunUntil(() => game.Rule.GetMode() == PlayingMode.Wait, 10);

        game.Drag(from: (5, 1), to: (5, 2));
        game.RunUntilStill();

        // The top match is cleared as in the circle test, but the four chips at the lower left lie
        // as they were drawn.
        Assert.Equal("G B Y _ _ _ / R G B G Y G / Y B R Y G B", game.Board);
    }

    /// <summary>
    /// Keeps the order of the given cells, on which the tests rely when they pick the first belt of
    /// a line.
    /// </summary>
    private static List<ConveyorBelt> Belts(RuleStage game, params (int X, int Y)[] cells) =>
        [.. cells.Select(cell => game[cell.X, cell.Y].GetModifier<ConveyorBelt>()!)];
}
