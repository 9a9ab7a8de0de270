/*
 * Checks the automatic player by letting it play a board by itself, and by giving its Choose
 * method hand-made moves.
 */
using Tumblewick.Play;
using static Tumblewick.Play.MatchThreeSwapRule;

namespace Tumblewick.Tests.Game.Play;

public sealed class AutomaticPlayerTests
{
    [Fact]
    public void The_automatic_player_swaps_a_move_each_second_once_the_board_has_settled()
    {
        using var game = new RuleStage("G B G Y B / R G R B G / B R B G Y / Y G Y R B / G Y B G R", ai: true);

        game.Host.Run(4.5);

        // Out of 20 moves this means two to four swaps; the spread leaves room for the time the
        // board takes to settle.
        Assert.InRange(game.MovesLeft, 16, 18);
        Assert.Empty(game.Host.Log.Entries);
    }

    [Fact]
    public void A_mix_or_a_match_of_four_goes_before_any_plain_match_of_higher_value()
    {
        using var game = new RuleStage("R G / G R", play: false);
        Move Plain(int value, int count) => new() { potencial = value, solution = new Solution { count = count } };
        List<Move> moves = [Plain(30, 3), Plain(7, 4), Plain(40, 3)];

        Assert.Same(moves[1], MatchThreeSwapAIPlayer.Choose(moves, SessionInfo.current!));
        moves.Add(Plain(1000, 2));
        // The match of four worth 7 beat the threes worth 30 and 40, but gives way to this pair
        // worth 1000.
        Assert.Same(moves[3], MatchThreeSwapAIPlayer.Choose(moves, SessionInfo.current!));
        Assert.Same(moves[2], MatchThreeSwapAIPlayer.Choose([moves[0], moves[2]], SessionInfo.current!));
        Assert.Null(MatchThreeSwapAIPlayer.Choose([], SessionInfo.current!));
    }
}
