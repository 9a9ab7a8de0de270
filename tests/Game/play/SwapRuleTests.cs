/*
 * Plays single drags on small boards drawn as text and compares the board and the moves left once
 * everything is still. Rows are written from the top down and separated by a slash or a line
 * break, while cells are (x, y) with y = 0 in the bottom row. An underscore is an empty cell.
 */
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class SwapRuleTests
{
    /// <summary>Matches made by a drag, and what is left once everything has fallen; no generator refills the board.</summary>
    public static TheoryData<string, string, (int, int), (int, int), string> Matches => new()
    {
        { "three in a row", "G B G / R G R / B R B", (1, 1), (1, 0), "_ _ _ / G B G / B G B" },
        { "four in a row: a line bomb where the dragged chip went", "G B G B / R R G R / B G R Y", (2, 1), (2, 0), "_ _ G _ / G B L B / B G G Y" },
        { "five in a row: a wide bomb", "G B Y B G / R R G R R / B G R B G", (2, 1), (2, 0), "_ _ Y _ _ / G B W B G / B G G B G" },
        { "an L: a cross bomb at its corner", "G R G B / B R B G / R G R R / Y Y G Y", (0, 1), (1, 1), "G _ _ _ / B _ G B / G C B G / Y Y G Y" },
        { "a T: a tee bomb at its junction, which then falls", "G R G / R B R / B R G / G R B", (1, 3), (1, 2), "_ _ _ / G _ G / B B G / G T B" },
        { "a square", "G B G B / R R B G / R G R B / Y Y G Y", (2, 1), (1, 1), "_ _ G B / _ B B G / G S G B / Y Y G Y" },
    };

    [Fact]
    public void A_swap_without_a_match_returns_and_costs_no_move()
    {
        using var game = new RuleStage("""
            R G B
            G R R
            B B G
            """, moves: 5);
        var before = game.Board;

        // Swaps the B in the bottom left corner with the G above it, which lines up nothing.
        game.Drag(from: (0, 0), to: (0, 1));
        game.RunUntilStill();

        Assert.Equal(5, game.MovesLeft);
        Assert.Equal(before, game.Board);
    }

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_match_made_by_a_drag_is_hit_and_its_shape_leaves_its_special_chip(
        string shape, string picture, (int, int) from, (int, int) to, string after)
    {
        // Without generators the emptied cells stay empty, so the expected picture is exact.
        using var game = new RuleStage(picture, moves: 20, generators: false);

        game.Drag(from, to);
        game.RunUntilStill();

        // Compared as one tuple so that a failure can name the shape and show the board.
        Assert.True((19, after) == (game.MovesLeft, game.Board), $"{shape}: {game.MovesLeft} moves left, {game.Board}");
        Assert.Equal(0, LevelRule.MatchSolutionsCount);
    }

    [Fact]
    public void Chips_that_fall_into_a_line_match_again_in_the_same_move()
    {
        using var game = new RuleStage("G Y B / G B Y / R G R / G R B", generators: false);

        // The drag makes R R R in the second row from the bottom. Once it is gone, the two upper G
        // of the left column fall onto the G at its foot and clear as a second line.
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();

        Assert.Equal(("_ _ _ / _ Y B / _ B Y / _ G B", 19), (game.Board, game.MovesLeft));
    }
}
