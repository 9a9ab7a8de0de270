/*
 * Covers three parts of the swap rule: listing possible moves, hinting at one after idle time, and
 * choosing colours for new chips. Each test builds a RuleStage without generators, so that no
 * refill disturbs the picture. The first two play on a settled board, while the colour test calls
 * ColorGeneration directly with neighbours it makes up.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;
using static Tumblewick.Play.LevelRule.GenerationType;

namespace Tumblewick.Tests.Game.Play;

public sealed class MoveFindingTests
{
    /// <summary>
    /// The order must match the letters "RGB", since the colour test turns letters into colours,
    /// and back, by index.
    /// </summary>
    private static readonly ItemColor[] Palette = [ItemColor.Red, ItemColor.Green, ItemColor.Blue];

    [Fact]
    public void Moves_are_each_pair_once_valued_by_their_matches_and_leave_the_board_as_it_was()
    {
        using var game = new RuleStage("G B G Y / R G R B / B R B G / Y G Y R", generators: false);
        var before = game.Board;

        var moves = game.Rule.FindMoves();

        Assert.Equal(before, game.Board);
        Assert.Equal(moves.Count, moves.Select(move => (move.from, move.to)).Distinct().Count());
        // Each move runs from a cell to its right or upper neighbour, so the same pair cannot turn
        // up again in reverse.
        Assert.All(moves, move => Assert.Equal(move.to, move.from + (move.to.x > move.from.x ? Side.Right : Side.Top)));
        var best = moves.MaxBy(move => move.potencial)!;
        // Swapping the R at (1, 1) with the G above it completes R R R, hence a value of 3.
        Assert.Equal((new int2(1, 1), new int2(1, 2), 3), (best.from, best.to, best.potencial));
        Assert.Equal(3, best.solution!.count);
    }

    [Fact]
    public void The_chips_of_a_possible_match_flash_once_the_player_has_been_idle_for_the_hint_delay_and_stop_after_the_next_swap()
    {
        using var game = new RuleStage("G B G Y / R G R B / B R B G / Y G Y R", generators: false, hintDelay: 2);

        // The first check comes at 1.8 seconds, before the delay of 2, and the second at 2.2,
        // after it.
        game.Host.Run(1.8);
        Assert.Equal(0, Flashing());
        game.Host.Run(0.4);
        Assert.Equal(3, Flashing());

        game.Drag(from: (1, 2), to: (1, 1));
        game.Host.RunUntil(() => game.MovesLeft == 19, 2);
        // Waiting 1.5 seconds gives the old flashing time to end but stays under the delay, so a
        // fresh hint is not mistaken for it.
        game.Host.Run(1.5);
        Assert.Equal(0, Flashing());

        static int Flashing() => ILiveContentUtill.GetAll<ISlotContent>(content => content.animator.IsAlive()
            && content.animator.IsPlaying("Flashing")).Count;
    }

    /// <summary>
    /// In the second case the B at TopLeft is a diagonal neighbour and refuses nothing, so B is
    /// still allowed. In the fourth, R lies on both sides and is refused, while G and B each have a
    /// single neighbour and remain.
    /// </summary>
    [Theory]
    [InlineData("refuses any colour of a straight neighbour", AllUnkonwn, "R:Right R:Left G:Top", "B")]
    [InlineData("and so does the last pass", EvenFinal, "R:Right G:Bottom B:TopLeft", "B")]
    [InlineData("leaves nothing when every colour is beside it", AllUnkonwn, "R:Right G:Left B:Top", "")]
    [InlineData("an even pass refuses only the middle of a line", EvenSlots, "R:Right R:Left G:Top B:Bottom", "G B")]
    [InlineData("and one neighbour of a colour refuses nothing", OddSlots, "R:Right G:Top B:Bottom", "R G B")]
    public void New_colours_keep_away_from_the_colours_around_them(string why, LevelRule.GenerationType type, string around, string allowed)
    {
        using var game = new RuleStage("R G / G R", generators: false, play: false);
        var nears = around.Split(' ').Select(entry => entry.Split(':'))
            .ToDictionary(entry => Enum.Parse<Side>(entry[1]), entry => Palette["RGB".IndexOf(entry[0][0])]);

        // Joining forty draws brings out the colours that chance could leave out of one draw. For
        // the case where nothing is allowed, the method has to return an empty result rather than
        // null.
        var drawn = Enumerable.Range(0, 40).SelectMany(_ => game.Rule.ColorGeneration(Palette, nears, type)!).Distinct();

        Assert.True(allowed == string.Join(' ', drawn.Order().Select(color => "RGB"[Array.IndexOf(Palette, color)])), why);
    }
}
