/*
 * Makes one larger match by a drag on each drawn board and checks which special chip its shape
 * leaves and where. The expected picture also fixes how the other chips fall around the new one.
 */
namespace Tumblewick.Tests.Game.Content.Bombs;

public sealed class SpecialShapeTests
{
    /// <summary>A drag that makes a larger match, and the board once everything has fallen: the shape's special chip is left.</summary>
    public static TheoryData<string, string, (int, int), (int, int), string> Shapes => new()
    {
        { "four across: a horizontal bomb where the dragged chip went", "G B G B / R R G R / B G R Y", (2, 1), (2, 0), "_ _ G _ / G B h B / B G G Y" },
        { "four up: a vertical bomb", "B R G / G R B / R G Y / B R G", (0, 1), (1, 1), "B _ G / G _ B / G _ Y / B v G" },
        { "five in a line: the colour bomb", "G B Y B G / R R G R R / B G R B G", (2, 1), (2, 0), "_ _ Y _ _ / G B c B G / B G G B G" },
        { "an L: the area bomb at its corner", "G R G B / B R B G / R G R R / Y Y G Y", (0, 1), (1, 1), "G _ _ _ / B _ G B / G a B G / Y Y G Y" },
        { "a T: the area bomb at its junction", "G R G / R B R / B R G / G R B", (1, 3), (1, 2), "_ _ _ / G _ G / B B G / G a B" },
        { "a square: the rocket", "G B G B / R R B G / R G R B / Y Y G Y", (2, 1), (1, 1), "_ _ G B / _ B B G / G r G B / Y Y G Y" },
    };

    /// <summary>
    /// In the first case the drag swaps the G at (2, 1) with the R below it, so row 1 reads R R R
    /// R. Three of its cells are refilled from above, while the new h holds (2, 1) and keeps the G
    /// over it in the top row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_larger_match_leaves_the_special_chip_of_its_shape(string shape, string picture, (int, int) from, (int, int) to, string after)
    {
        using var game = new BombStage(picture);

        game.Drag(from, to);
        game.RunUntilStill();

        // Moves and picture are compared together, and the message prints both, since the data row
        // alone would not show which of them differed.
        Assert.True((19, after) == (game.MovesLeft, game.Settled), $"{shape}: {game.MovesLeft} moves left, {game.Settled}");
    }
}
