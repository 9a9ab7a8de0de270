/*
 * Checks how presses, drags and clicks on the board become swaps. Pointer input goes through the
 * stage's Host, and the picture and the moves left show whether a swap happened. Without
 * generators no new chips come in, so the resulting board can be written down exactly.
 */
using Tumblewick.Core;

namespace Tumblewick.Tests.Game.Play;

public sealed class BoardInputTests
{
    private const string Picture = "G B G / R G R / B R B";

    [Fact]
    public void A_drag_past_half_a_cell_swaps_once_and_a_shorter_one_does_nothing()
    {
        using var game = new RuleStage(Picture, generators: false);
        var (from, below) = (game.Centre((1, 1)), game.Centre((1, 0)));

        game.Host.Drag(from, Vector2.Lerp(from, below, 0.4f));
        game.RunUntilStill();
        Assert.Equal((Picture, 20), (game.Board, game.MovesLeft));

        // Past the threshold the drag ends: going on to the far side swaps nothing more.
        game.Host.Press(from);
        game.Host.Move(below);
        game.Host.Move(below - (from - below));
        game.Host.Release(below - (from - below));
        game.RunUntilStill();
        // Swapping the centre with the cell below puts three reds in the middle row; they go, the
        // top row falls by one, and one move of 20 is spent.
        Assert.Equal(("_ _ _ / G B G / B G B", 19), (game.Board, game.MovesLeft));
    }

    [Fact]
    public void A_held_chip_sinks_in_the_frame_of_the_press_and_springs_back_when_let_go_or_swapped()
    {
        using var game = new RuleStage(Picture, generators: false);
        var (from, below) = (game.Centre((1, 1)), game.Centre((1, 0)));
        // The chip itself is kept, since the swap moves it out of this slot and a later look here
        // would not find it.
        var held = game[1, 1].chip!;

        game.Host.Press(from);
        game.Host.Step();
        Assert.Equal("Press", held.animator!.current_clip);
        game.Host.Release(from);
        game.Host.Step();
        Assert.Equal("Unpress", held.animator.current_clip);

        // The swap carries the held chip away before the drag ends, and it still springs back.
        game.Host.Press(from);
        game.Host.Step();
        Assert.Equal("Press", held.animator.current_clip);
        game.Host.Move(below);
        game.Host.Step();
        Assert.Equal("Unpress", held.animator.current_clip);
        Assert.Null(game.Rule.pressedSlot);
    }

    [Fact]
    public void A_chip_clicked_earlier_is_not_swapped_by_a_later_drag_that_began_off_the_board()
    {
        using var game = new RuleStage(Picture, generators: false);
        var step = game.Centre((1, 0)) - game.Centre((1, 1));
        // Three cells above the top row. The drag points down, so if the clicked chip were still
        // chosen, it would swap with the one below and make a line of reds.
        var offBoard = game.Centre((1, 2)) - (3 * step);

        game.Host.Click(game.Centre((1, 1)));
        game.Host.Drag(offBoard, offBoard + step);
        game.RunUntilStill();

        Assert.Equal((Picture, 20), (game.Board, game.MovesLeft));
    }

    [Fact]
    public void While_the_game_is_paused_the_board_takes_no_drag_until_a_moment_after_it_resumes()
    {
        using var game = new RuleStage(Picture, generators: false);
        Time.Scale = 0;
        game.Drag(from: (1, 1), to: (1, 0));
        Time.Scale = 1;
        // Time has only just resumed, so this drag is refused as well; after a quarter of a second
        // the same one counts.
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();
        Assert.Equal(20, game.MovesLeft);

        game.Host.Run(0.25);
        game.Drag(from: (1, 1), to: (1, 0));
        game.RunUntilStill();
        Assert.Equal(19, game.MovesLeft);
    }
}
