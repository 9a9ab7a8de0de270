/*
 * Plays MatchClick stages by tapping cells through RulePointer, whose Tap waits for the board to
 * rest or the stage to be won, so the counts can be read straight after it. The tests on the
 * shared board tap a group of five reds, a lone chip and the bomb that the group leaves. Two
 * helpers do the reading: Chips finds special chips by object name, and Left reads what the colour
 * goal still needs.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The tap rule, played by clicking over boards of fixed colours.</summary>
public sealed class ClickRuleTests
{
    /// <summary>
    /// Rows count from the bottom: (0, 4) to (4, 4) are the five joined reds, and (0, 1) is a green
    /// with no green beside it.
    /// </summary>
    private const string Board = """
        rule MatchClick
        moves 20
        colours 4
        randomize no
        stars 100 200 300
        goal colour R=30 G=30
        board
          R R R R R B G
          G B Y G B Y G
          B Y G B Y G B
          G R B Y G R Y
          Y G Y R B B R
        """;

    [Fact]
    public void A_tap_on_a_group_takes_it_and_leaves_the_special_chip_of_its_shape_while_a_lone_chip_does_nothing()
    {
        using var game = new GameSceneWorld(Board);
        RulePointer.Tap(game, (0, 1));
        Assert.Equal((20, 30), (GameSceneWorld.Session.GetMovesCount(), Left(ItemColor.Red)));

        RulePointer.Tap(game, (2, 4));

        // All five reds go at once for one move: 30 - 5 = 25 and 20 - 1 = 19.
        Assert.Equal((19, 25), (GameSceneWorld.Session.GetMovesCount(), Left(ItemColor.Red)));
        Assert.Single(Chips("HorizontalBomb"));
    }

    [Fact]
    public void A_tapped_bomb_goes_off_and_costs_a_move()
    {
        using var game = new GameSceneWorld(Board);
        RulePointer.Tap(game, (2, 4));
        // The bomb's cell is read from its slot and not assumed to be the tapped one, since chips
        // may have fallen meanwhile.
        var bomb = Chips("HorizontalBomb").Single().slot!.position;

        RulePointer.Tap(game, (bomb.x, bomb.y));

        // The group cost one move and the bomb another, so 20 - 2 = 18.
        Assert.Equal(18, GameSceneWorld.Session.GetMovesCount());
        Assert.Empty(Chips("HorizontalBomb"));
    }

    [Fact]
    public void The_chips_of_a_group_that_would_earn_a_special_chip_wear_its_picture_while_the_board_waits()
    {
        using var game = new GameSceneWorld(Board);

        // Nothing is tapped first: the constructor has already waited for the Wait mode, in which
        // the pictures show. (1, 4) lies in the group of five and (0, 1) stands alone.
        var helper = Slot.allActive[new int2(1, 4)].chip!.Owner.GetInChildren<SpriteRenderer>()!.Material.GetTexture(Material.OverlayTex);
        var none = Slot.allActive[new int2(0, 1)].chip!.Owner.GetInChildren<SpriteRenderer>()!.Material.GetTexture(Material.OverlayTex);

        Assert.Equal(("effects/helper_line_h", null), (helper?.Name, none?.Name));
    }

    [Fact]
    public void A_click_stage_is_won_by_tapping()
    {
        using var game = new GameSceneWorld("""
            rule MatchClick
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
        // Tap does the waiting, so the mode is settled at each check; the loop ends after 30 moves
        // or as soon as the stage leaves Wait.
        for (var move = 0; move < 30 && GameSceneWorld.Mode == PlayingMode.Wait; move++)
        {
            RulePointer.TapBiggestGroup(game);
        }

        Assert.True(GameSceneWorld.Session.GetGoals().All(goal => goal.IsComplete()));
    }

    /// <summary>
    /// Chips being destroyed are left out, so a bomb that is going off no longer counts as on the
    /// board.
    /// </summary>
    private static List<IChip> Chips(string template) =>
        ILiveContentUtill.GetAll<IChip>(chip => chip.Owner.Name.StartsWith(template, StringComparison.Ordinal) && !chip.destroying);

    /// <summary>
    /// The goal is keyed by the colour shown on the stage, so the board's letter colour is first
    /// translated through colorMask. Single throws unless the stage has exactly one colour goal.
    /// </summary>
    private static int Left(ItemColor logical) => GameSceneWorld.Session.GetGoals().OfType<ColorCollectionGoal>().Single()
        .colorTarget[GameSceneWorld.Session.colorMask[logical]];
}
