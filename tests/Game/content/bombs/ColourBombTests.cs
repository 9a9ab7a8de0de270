/*
 * Checks which cells a colour bomb strikes when it is swapped, mixed with another special chip,
 * hit by a blast, or given a colour of its own. Each test draws a BombStage, sets the bomb off,
 * and reads Settled, Count or Destroyed once the board is still.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;

namespace Tumblewick.Tests.Game.Content.Bombs;

public sealed class ColourBombTests
{
    [Fact]
    public void A_colour_bomb_swapped_with_a_fruit_strikes_every_fruit_of_that_colour_and_releases_the_board()
    {
        using var game = new BombStage("G B G / c R B / R G R");

        game.Drag(from: (0, 1), to: (1, 1));
        game.RunUntilStill();

        // The three reds and the bomb go, and the rest falls straight: the left column keeps one G
        // at the bottom, the middle B over G, the right G over B.
        Assert.Equal((19, "_ _ _ / _ B G / G G B"), (game.MovesLeft, game.Settled));
        // A lock left behind would hold up the board after the strike.
        Assert.False(ISlotContent.NodeBombLockers);
    }

    [Fact]
    public void Two_colour_bombs_hit_everything_on_the_board()
    {
        using var game = new BombStage("G B G Y / c c B R / R G R Y / Y R B G");

        game.Drag(from: (0, 2), to: (1, 2));
        game.RunUntilStill();

        Assert.Equal("_ _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _", game.Settled);
    }

    [Fact]
    public void A_colour_bomb_with_a_line_bomb_turns_each_fruit_of_the_line_bombs_colour_into_a_line_bomb_that_goes_off()
    {
        using var game = new BombStage("G B G Y G / B Y B G B / R G c h Y / Y B G B G / G Y R Y B");

        game.Drag(from: (2, 2), to: (3, 2));
        game.RunUntilStill();

        // The reds at (0, 2) and (2, 0) must be gone both as fruit and as the line bombs they
        // turned into.
        Assert.DoesNotContain("R", game.Settled);
        Assert.DoesNotContain("h", game.Settled);
        Assert.Equal(0, ILiveContentUtill.Count<IChipMix>());
    }

    [Fact]
    public void A_colour_bomb_set_off_by_a_blast_strikes_a_colour_that_lies_on_the_board()
    {
        using var game = new BombStage("B c Y / G G B / Y B G");

        game.Hit(1, 2);

        // The bomb picks its own colour, so each of the three results is right: one colour is gone
        // and the others are whole. A strike at red, which is not on the board, would leave all
        // three.
        Assert.True(game.Count is "B3 Y2" or "G3 Y2" or "B3 G3", game.Count);
    }

    [Fact]
    public void A_grey_colour_bomb_never_matches_and_strikes_the_colour_that_it_holds()
    {
        using var game = new BombStage("B Y B Y / G G Y B / B Y G B / Y B R R / R R Y R");
        // The bomb holds green and lands beside the greens at (0, 3) and (1, 3), where a green
        // fruit would complete a match.
        FieldAssistant.main.Add(ContentUtill.GetPrefab<IChip>("NodeGrayBomb")!, game[2, 3], ItemColor.Green);

        Assert.Empty(game.Rule.FindSolutions());
        game.Hit(2, 3);

        // Chips that fall afterwards may match too, so the struck cells need only be among those
        // destroyed.
        Assert.Superset(new HashSet<(int, int)> { (2, 3), (0, 3), (1, 3), (2, 2) }, game.Destroyed.ToHashSet());
    }
}
