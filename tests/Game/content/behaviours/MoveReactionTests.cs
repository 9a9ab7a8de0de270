/*
 * Checks what chips do once a move has settled, such as changing colour, counting down or
 * spreading. Move drags and then runs until the board is still, so a check after it sees the
 * finished reaction. The clock test drives its second move by hand because a popup interrupts it.
 * LavaChip.crushed is static, so the test that sets it also checks that it is cleared.
 */
using Oltar;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Chips that act after each move, played by the real swap rule on boards that nothing refills.</summary>
public sealed class MoveReactionTests
{
    /// <summary>Two moves that leave the object at (1, 1) alone: a drag in the top row, then one in the bottom rows.</summary>
    private const string TwoMoves = "R R G R B Y / B Y B Y G R / G _ Y B Y G / Y G B Y B B";

    /// <summary>
    /// In TwoMoves the drag from (2, 3) to (3, 3) makes R R R on top; the one from (3, 0) to (3, 1)
    /// makes Y Y Y in row 1 and B B B B in row 0.
    /// </summary>
    private const string Middle = ". . . . . . / . . . . . . / . x . . . . / . . . . . .";

    private static void Move(RuleStage game, (int, int) from, (int, int) to)
    {
        game.Drag(from, to);
        game.RunUntilStill();
    }

    [Fact]
    public void A_colour_changing_chip_takes_its_other_colour_after_each_move()
    {
        using var game = new RuleStage(TwoMoves, generators: false, headings: "key x = ChangeChip color=R color2=B", layer: Middle);
        var chip = (ChangeChip)game[1, 1].chip!;

        Move(game, (2, 3), (3, 3));
        Assert.Equal(ItemColor.Blue, chip.color);
        Move(game, (3, 0), (3, 1));
        Assert.Equal(ItemColor.Red, chip.color);
    }

    [Fact]
    public void A_clock_counts_down_once_a_move_and_loses_the_stage_when_it_reaches_nothing()
    {
        using var game = new RuleStage(TwoMoves, generators: false, headings: "key x = AlarmClockChip countdown=2 color=R", layer: Middle);
        var clock = (AlarmClockChip)game[1, 1].chip!;

        Move(game, (2, 3), (3, 3));
        // Countdown 2 becomes 1 here, and the next move takes it to 0.
        Assert.Equal("1", clock.TxtCount!.Value);
        Assert.DoesNotContain(PlayingMode.YouLose, game.Modes);

        // The ring offers a continue; declining it loses the stage.
        game.Drag((3, 0), (3, 1));
        game.Host.RunUntil(() => UITemplate<UIPopup>.Get.CurrentUI.IsAlive(), 20);
        Assert.Equal(0, clock.countdown);
        Assert.DoesNotContain(PlayingMode.YouLose, game.Modes);
        // Hiding the popup counts as declining.
        UITemplate<UIPopup>.Get.CurrentUI!.Owner.SetActive(false);
        game.Host.RunUntil(() => game.Modes.Contains(PlayingMode.YouLose), 20);
    }

    [Fact]
    public void Taking_the_continue_offer_gives_each_clock_six_more_moves()
    {
        using var game = new RuleStage(TwoMoves, generators: false, headings: "key x = AlarmClockChip countdown=2 color=R", layer: Middle);
        game.Rule.Continue();

        // No move is played: 2 plus 6 gives 8, in the field and in the text.
        Assert.Equal((8, "8"), (((AlarmClockChip)game[1, 1].chip!).countdown, ((AlarmClockChip)game[1, 1].chip!).TxtCount!.Value));
    }

    [Fact]
    public void Lava_spreads_across_a_side_onto_one_chip_but_never_onto_a_clock()
    {
        using var game = new RuleStage("R R G R B / B Y B Y G / G _ Y B Y / Y _ G Y B", generators: false,
            headings: "key l = Lava\nkey c = AlarmClockChip countdown=9 color=G", layer: ". . . . . / . . . . . / . l . . . / . c . . .");
        Move(game, (2, 3), (3, 3));

        var lava = Slot.all.Values.Where(cell => cell.chip is LavaChip).Select(cell => (cell.x, cell.y)).ToList();
        Assert.Equal(2, lava.Count);
        // Of the lava's four neighbours the one below, (1, 0), holds the clock, which leaves three
        // places for the new lava.
        Assert.Contains(lava.Single(cell => cell != (1, 1)), (List<(int, int)>)[(1, 2), (0, 1), (2, 1)]);
        Assert.IsType<AlarmClockChip>(game[1, 0].chip);
    }

    [Fact]
    public void Broken_lava_holds_back_the_next_spread_of_its_stage_only()
    {
        using var game = new RuleStage(TwoMoves, generators: false, headings: "key x = Lava", layer: Middle);
        // The flag lasts for one move: it stops the spread and is then cleared.
        LavaChip.crushed = true;
        Move(game, (2, 3), (3, 3));
        Assert.Equal(1, ILiveContentUtill.Count<LavaChip>());
        Assert.False(LavaChip.crushed);

        LavaChip.crushed = true;
        // A flag left over from one session is cleared when another becomes current.
        SessionInfo.current = new SessionInfo();
        Assert.False(LavaChip.crushed);
    }

    [Fact]
    public void A_lava_mix_blasts_around_the_lava_and_sends_three_to_eight_strikes_but_never_at_its_partner()
    {
        using var game = new RuleStage("R R G R B / _ R G B Y", generators: false, headings: "key l = Lava", layer: ". . . . . / l . . . .");
        var lava = (LavaChip)game[0, 0].chip!;
        var partner = game[4, 0].chip!;
        game.Rule.matchDate++;
        game.Field.StartRoutine(lava.Mixing(partner));
        // Counted straight after the routine starts, before the host steps, because the wait below
        // ends with no strikes left.
        var strikes = ILiveContentUtill.Count<StrikeEffect>();
        game.Host.RunUntil(() => !ILiveContentUtill.Contains<StrikeEffect>(), 3);

        Assert.InRange(strikes, 3, 8);
        // Each strike leaves one lava and one more remains from the mix, so 3 to 8 strikes give 4
        // to 9 lava.
        Assert.Equal(1 + strikes, ILiveContentUtill.Count<LavaChip>());
        Assert.InRange(ILiveContentUtill.Count<LavaChip>(), 4, 9);
        Assert.Same(partner, game[4, 0].chip);
        // An empty cell passes too; what may not remain at (1, 1) is an ordinary chip that isn't
        // being destroyed.
        Assert.True(game[1, 1].chip is not { } hit || hit is LavaChip || hit.destroying);
    }
}
