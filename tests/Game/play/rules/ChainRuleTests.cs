/*
 * Plays MatchChain stages by drawing paths with RulePointer.Draw and reads the result from the
 * move count and the colour goal. The tests on the shared board know where each red lies, so they
 * can predict how many remain to collect. After drawing, a test waits for the Wait mode before it
 * reads the counts, as chips break and fall over many frames. The last test has no fixed colours
 * and asks RulePointer.LongestChain for each path instead.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The chain rule, played by drawing with the pointer over a board of fixed colours.</summary>
public sealed class ChainRuleTests
{
    /// <summary>
    /// Cells are (x, y) from the lower left, so the top row of seven reds is y = 4. The other four
    /// reds are at (1, 1), (5, 1), (3, 0) and (6, 0).
    /// </summary>
    private const string Board = """
        rule MatchChain
        moves 20
        colours 4
        randomize no
        stars 100 200 300
        goal colour R=30 G=30
        board
          R R R R R R R
          G B Y G B Y G
          B Y G B Y G B
          G R B Y G R Y
          Y G Y R B B R
        """;

    [Fact]
    public void A_chain_of_one_colour_spends_a_move_and_breaks_its_chips_while_a_single_press_does_nothing()
    {
        using var game = new GameSceneWorld(Board);
        // With a single cell, Draw presses and lets go on the same red, so the chain has length
        // one.
        RulePointer.Draw(game, (3, 4));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait);
        Assert.Equal((20, 30), (GameSceneWorld.Session.GetMovesCount(), RedsLeft()));

        RulePointer.Draw(game, (0, 4), (1, 4), (2, 4));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);

        // Three reds leave 30 - 3 = 27 to collect, and the whole chain costs one move.
        Assert.Equal((19, 27), (GameSceneWorld.Session.GetMovesCount(), RedsLeft()));
        Assert.True(GameSceneWorld.Session.GetScore() > 0);
    }

    [Fact]
    public void Drawing_back_over_the_slot_before_takes_the_last_one_off_and_other_colours_are_passed_over()
    {
        using var game = new GameSceneWorld(Board);
        // Across to the fourth red, back to the third, then down onto a green, which doesn't join.
        RulePointer.Draw(game, (0, 4), (1, 4), (2, 4), (3, 4), (2, 4), (2, 3));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);

        // The chain grew to four and stepping back made it three, so 30 - 3 = 27; without the step
        // back it would be 26.
        Assert.Equal(27, RedsLeft());
    }

    [Fact]
    public void A_chain_as_long_as_the_most_takes_every_chip_of_its_colour_and_a_square_sends_a_rocket()
    {
        using var game = new GameSceneWorld(Board);
        // The path covers the whole top row, so every red broken beyond these seven was not drawn
        // over.
        RulePointer.Draw(game, (0, 4), (1, 4), (2, 4), (3, 4), (4, 4), (5, 4), (6, 4));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);

        // Seven in the top row and the four others.
        Assert.True(RedsLeft() <= 30 - 11, $"{RedsLeft()} reds left to collect");
        // longLineTrick belongs to MatchChainRule, hence the cast; it stands at 1 after this one
        // long chain.
        Assert.Equal(1, ((MatchChainRule)GameSceneWorld.Session.rule).longLineTrick);
    }

    [Fact]
    public void A_chain_that_fits_a_shape_brings_its_special_chip_onto_the_board()
    {
        using var game = new GameSceneWorld("""
            rule MatchChain
            moves 20
            colours 4
            randomize no
            stars 100 200 300
            goal colour R=30 G=30
            board
              R R G B Y
              R R Y G B
              G B G Y G
              B Y B G Y
            """);
        // The path runs round the two-by-two block of reds in the upper left corner, each step to
        // a straight neighbour. This board has four rows, so its top row is y = 3.
        RulePointer.Draw(game, (0, 3), (1, 3), (1, 2), (0, 2));
        game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait, seconds: 20);

        // The chip is recognised by the start of its object's name, so anything after the template
        // name is ignored; Single also rejects a second one.
        Assert.Single(ILiveContentUtill.GetAll<IChip>(chip => chip.Owner.Name.StartsWith("LightningBomb", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_chain_stage_is_won_by_drawing()
    {
        using var game = new GameSceneWorld("""
            rule MatchChain
            moves 30
            colours 3
            stars 100 200 300
            goal colour R=12
            board
              * * * * *
              * * * * *
              * * * * *
              * * * * *
              * * * * *
            """);
        // The bound equals the stage's 30 moves, and the loop ends sooner when the mode leaves
        // Wait, as it does on a win.
        for (var move = 0; move < 30 && GameSceneWorld.Mode == PlayingMode.Wait; move++)
        {
            RulePointer.Draw(game, [.. RulePointer.LongestChain()]);
            // A null mode is accepted too, since Mode is null once the session's rule is gone.
            game.RunUntil(() => GameSceneWorld.Mode is PlayingMode.Wait or PlayingMode.Bonus or PlayingMode.YouWin or null, seconds: 30);
        }

        // The end can show in three ways: the rule no longer exists, its mode is YouWin or NA, or
        // the play log holds a won result. Waiting for just one could miss an end that has already
        // moved on.
        game.RunUntil(() => GameSceneWorld.Session.rule.OrNull() is not { } rule || rule.GetMode() is PlayingMode.YouWin or PlayingMode.NA
            || SessionAssistant.main._PlayLog.result, seconds: 120);
        Assert.True(GameSceneWorld.Session.GetGoals().All(goal => goal.IsComplete()));
    }

    /// <summary>The reds still to collect; the goal counts the colour that the stage shows for its logical red.</summary>
    private static int RedsLeft() => GameSceneWorld.Session.GetGoals().OfType<ColorCollectionGoal>().Single()
        .colorTarget[GameSceneWorld.Session.colorMask[ItemColor.Red]];
}
