using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Content.Bombs;

/// <summary>The gauge never fills in play, so these tests ask the waiting rule for the gauge bomb's mode themselves.</summary>
public sealed class GaugeBombTests
{
    [Fact]
    public void The_gauge_bomb_flies_to_the_best_cell_and_hits_a_diamond_around_it_but_not_its_four_tips()
    {
        var rows = Enumerable.Range(0, 9).Select(y => string.Join(' ', Enumerable.Range(0, 9).Select(x => "RGBY"[(x + (2 * y)) % 4])));
        using var game = new BombStage(string.Join(" / ", rows), wanted: (4, 4));

        game.Rule.SetMode(PlayingMode.GaugeBoom);
        game.RunUntilStill();

        var diamond = Enumerable.Range(0, 9).SelectMany(x => Enumerable.Range(0, 9).Select(y => (x, y)))
            .Where(cell => Math.Abs(cell.x - 4) + Math.Abs(cell.y - 4) <= 4)
            .Except([(4, 8), (4, 0), (0, 4), (8, 4)]);
        // The burst hits in one frame; what falls afterwards may match, and comes later in the list.
        Assert.Equal(diamond.Order().ToList(), game.Destroyed.Take(37).Order().ToList());
    }

    [Fact]
    public void With_nothing_to_aim_at_the_gauge_bomb_ends_at_once_and_play_goes_on()
    {
        using var game = new BombStage("R R G R");
        RocketChip.stack.AddRange(Slot.allActive.Values);

        game.Rule.SetMode(PlayingMode.GaugeBoom);
        game.Host.Step(3);
        game.RunUntilStill();

        Assert.Equal((0, 0, "R R G R"), (ILiveContentUtill.Count<MorbrookNodeBoom>(), game.Destroyed.Count, game.Board));
    }
}
