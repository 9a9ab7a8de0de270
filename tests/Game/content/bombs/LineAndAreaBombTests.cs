/*
 * Hits a bomb directly on a small drawn board, then checks which cells it clears, how the rest
 * falls, and what a bell or a jar in its reach does. Pictures are read from the top row down and
 * the bottom row is y 0, so (4, 1) in the first blast is the h that ends the middle row. BombStage
 * builds the board, Hit sets the bomb off, and the outcome is read from Settled, from Destroyed or
 * from the jar.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;

namespace Tumblewick.Tests.Game.Content.Bombs;

public sealed class LineAndAreaBombTests
{
    /// <summary>A bomb hit from outside, and what is left once everything has fallen.</summary>
    public static TheoryData<string, string, (int, int), string> Blasts => new()
    {
        { "a horizontal bomb clears its row over a hole", "G B Y G B / G Y . B h / Y R R Y R", (4, 1), "_ _ Y _ _ / G B . G B / Y R R Y R" },
        { "a vertical bomb clears its column", "G B Y / B Y G / Y v B / Y R R", (1, 1), "G _ Y / B _ G / Y _ B / Y _ R" },
        {
            "an area bomb in a corner hits its own cell, three neighbours and two two away",
            "G B Y G / B Y G B / Y G B Y / a B Y G / R Y R R",
            (0, 1),
            "_ _ _ G / _ _ Y B / _ _ G Y / _ B B G / G Y R R"
        },
        { "a slanted cross bomb fires along its diagonals", "G B Y / B G B / x B Y / Y R R", (0, 1), "_ _ _ / G _ B / B B Y / Y B R" },
        {
            "a small cross reaches two cells each way and no further",
            "G B Y s G B Y / R B R G R B R / Y R Y B Y R Y / G B G R G B G",
            (3, 3),
            "G _ _ _ _ _ Y / R B R _ R B R / Y R Y _ Y R Y / G B G R G B G"
        },
        {
            "a small star adds two cells down each diagonal",
            "G B Y t G B Y / R B R G R B R / Y R Y B Y R Y / G B G R G B G",
            (3, 3),
            "G _ _ _ _ _ Y / R _ _ _ _ _ R / Y B Y _ Y B Y / G B G R G B G"
        },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void A_bomb_hit_blasts_its_cells_and_the_board_falls(string what, string picture, (int X, int Y) bomb, string after)
    {
        using var game = new BombStage(picture);

        game.Hit(bomb.X, bomb.Y);

        // Settled must match to the last blank. In the first case the G and B of the top row drop
        // into the cleared row 1 and leave blanks above, while the Y over the hole stays where it
        // is.
        Assert.True(after == game.Settled, $"{what}: {game.Settled}");
    }

    [Fact]
    public void A_line_stops_at_a_bell_which_it_still_hits()
    {
        using var game = new BombStage("h G _ B Y / R Y R G R", layer: ". . l . . / . . . . .");
        game.Hit(0, 1);

        Assert.Contains((2, 1), game.Destroyed);
        // (3, 1) is the cell just past the bell at (2, 1), in the row that the bomb would
        // otherwise clear.
        Assert.DoesNotContain((3, 1), game.Destroyed);
    }

    [Fact]
    public void A_jar_on_a_line_takes_the_bomb_s_colour_instead_of_a_hit()
    {
        using var game = new BombStage("h G _ B Y / R Y R G R", layer: ". . j . . / . . . . .");
        var jar = ILiveContentUtill.GetAll<JarChip>().Single();
        game.Hit(0, 1);

        Assert.Equal(ItemColor.Red, jar.color);
        Assert.True(jar.IsAlive());
    }

    [Fact]
    public void An_area_bomb_fills_an_empty_jar_in_its_reach_with_its_colour()
    {
        // Rows to spare below, so that the board keeps a move after the blast and the stage plays on.
        using var game = new BombStage("a G _ B Y / R Y R G R / Y B G B Y / G R Y R G", layer: ". . j . . / . . . . . / . . . . . / . . . . .");
        // The jar stands at (2, 3), two cells along the row from the bomb at (0, 3).
        var jar = ILiveContentUtill.GetAll<JarChip>().Single();
        game.Hit(0, 3);

        Assert.Equal(ItemColor.Red, jar.color);
        Assert.True(jar.IsAlive());
    }
}
