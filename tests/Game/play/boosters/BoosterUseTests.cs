/*
 * Drives a BoosterStage through its booster buttons and taps, and checks what each booster does to
 * the chips, the item counts, the moves and the control mode. A typical test presses a button,
 * taps a cell and calls Settle before it reads the counts, because an item is paid for only after
 * its booster has acted. The firework, tornado and extra moves tests put a prefab straight into
 * Session.mBooster instead. Session, Button, Count and Chip are static members of BoosterStage,
 * and the assistants are reached through static main fields, so each test opens its own stage and
 * disposes it at the end.
 */
using Oltar;
using Varnok.GameCore;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Engine;
using Tumblewick.Play;
using Tumblewick.Ui;
using static Tumblewick.Tests.Game.Play.BoosterStage;

namespace Tumblewick.Tests.Game.Play;

/// <summary>The stage's boosters chosen on their buttons and aimed at a cell, all through the pointer.</summary>
public sealed class BoosterUseTests
{
    [Fact]
    public void A_hammer_smashes_the_tapped_chip_for_one_hammer_and_no_move_and_hands_the_board_back()
    {
        using var stage = new BoosterStage();
        // Captured before the tap, since a lookup at (1, 2) afterwards would no longer give the
        // smashed chip.
        var target = Chip((1, 2))!;
        var date = Session.rule.matchDate;
        stage.Press(eItemType.Hammer);
        // Choosing the hammer moves the pointer from Regular to Click, the mode in which the next
        // tap on a cell is the booster's aim.
        Assert.Equal((true, ControlAssistant.ControlMode.Click), (Button(eItemType.Hammer).isHighlight, ControlAssistant.main.GetMode()));

        stage.Tap((1, 2));
        stage.Settle();

        Assert.False(target.IsAlive());
        // The stage starts with two hammers and ten moves, so one hammer is gone and the moves are
        // untouched.
        Assert.Equal((1, 10), (Count(eItemType.Hammer), Session.GetMovesCount()));
        // matchDate moves on when a booster changes the board, even with no move spent; after a
        // booster is taken back it stays equal.
        Assert.True(Session.rule.matchDate > date);
        Assert.Equal(ControlAssistant.ControlMode.Regular, ControlAssistant.main.GetMode());
        Assert.All(UI_IngameBoosterButton.BoosterButtons, button => Assert.False(button.isHighlight || !button.button.Interactable));
        Assert.Equal([eItemType.Hammer], SessionAssistant.main._PlayLog.InGameItem);
    }

    [Theory]
    [InlineData(eItemType.Hammer)]
    [InlineData(eItemType.Bomb)]
    public void Pressing_the_lit_button_again_takes_the_booster_back_with_nothing_spent_and_the_board_unchanged(eItemType item)
    {
        using var stage = new BoosterStage();
        // The chips are listed in the order of Slot.allActive, so comparing the list again later
        // demands the same chip in the same place, not just the same colours.
        var (board, date) = (Slot.allActive.Values.Select(slot => slot.chip).ToList(), Session.rule.matchDate);
        stage.Press(item);
        stage.Press(item);
        stage.Settle();

        Assert.Equal((2, 10, date), (Count(item), Session.GetMovesCount(), Session.rule.matchDate));
        Assert.Equal(board, Slot.allActive.Values.Select(slot => slot.chip));
        Assert.Equal(ControlAssistant.ControlMode.Regular, ControlAssistant.main.GetMode());
        Assert.False(Button(item).isHighlight);

        // The board takes swaps again.
        stage.Game.Swap((1, 4), (1, 3));
        stage.Settle();
        // The swap costs one of the ten moves, which shows that input really reaches the board and
        // not only that the mode reads Regular.
        Assert.Equal(9, Session.GetMovesCount());
    }

    [Fact]
    public void A_bomb_goes_off_on_the_tapped_cell_and_its_item_is_spent_only_once_it_has()
    {
        using var stage = new BoosterStage();
        stage.Press(eItemType.Bomb);
        stage.Tap((2, 2));
        // Looked up before Settle, because the bomb is alive only while it goes off; Single also
        // fails if two were made.
        var blast = ILiveContentUtill.all.OfType<SimpleBomb>().Single(bomb => bomb.IsAlive());
        var centre = Slot.allActive[new int2(2, 2)].Owner.Position;

        Assert.Equal(centre, blast.Owner.Position);
        // Both bombs are still counted while the blast runs; the count drops to 1 only after
        // Settle.
        Assert.Equal(2, Count(eItemType.Bomb));
        Assert.All(
            ILiveContentUtill.all.OfType<SimpleBombEffect>().Where(effect => effect.IsAlive()),
            effect => Assert.Equal(centre, effect.Owner.Position));

        stage.Settle();
        Assert.Equal((1, 10), (Count(eItemType.Bomb), Session.GetMovesCount()));
    }

    [Fact]
    public void The_lit_button_does_nothing_once_its_booster_acts_so_no_second_booster_starts_and_no_other_item_is_spent()
    {
        using var stage = new BoosterStage();
        stage.Press(eItemType.Bomb);
        stage.Tap((2, 2));
        // No Settle comes between the tap and these presses, so they land while the bomb is
        // acting. Before the tap, the same press would have taken the booster back.
        stage.Press(eItemType.Bomb);
        stage.Press(eItemType.Hammer);
        stage.Settle();

        // One bomb is paid for, not returned or charged twice, and both hammers remain.
        Assert.Equal((1, 2), (Count(eItemType.Bomb), Count(eItemType.Hammer)));
        Assert.Null(Session.mBooster);
        Assert.Equal(ControlAssistant.ControlMode.Regular, ControlAssistant.main.GetMode());
        Assert.All(UI_IngameBoosterButton.BoosterButtons, button => Assert.False(button.isHighlight));
    }

    [Fact]
    public void A_hammer_still_waiting_when_the_stage_is_replayed_ends_with_it_and_the_next_attempt_takes_swaps()
    {
        using var stage = new BoosterStage();
        UserData.Current.ShowInterstitial();
        stage.Press(eItemType.Hammer);
        // The hammer has been chosen but not aimed, so the back key leaves it waiting while the
        // popup with the replay button opens.
        stage.Game.Back();
        stage.Game.ClickInPopup("Root/btnReplay");
        stage.Game.RunUntil(() => GameSceneWorld.TopPopup is UI_StageInfo, seconds: 60);
        stage.Game.ClickInPopup("Root/btnPlay");
        // Both conditions matter: the board has to be waiting and no popup may cover it before the
        // swap below can reach a chip.
        stage.Game.RunUntil(() => GameSceneWorld.Mode == PlayingMode.Wait && GameSceneWorld.TopPopup is null, seconds: 20);

        Assert.Equal(ControlAssistant.ControlMode.Regular, ControlAssistant.main.GetMode());
        Assert.False(BoosterAssistant.main.currentLogic.IsAlive());
        Assert.All(UI_IngameBoosterButton.BoosterButtons, button => Assert.False(button.isHighlight || !button.button.Interactable));
        // The abandoned hammer was never used, so both are still in hand.
        Assert.Equal(2, Count(eItemType.Hammer));

        stage.Game.Swap((1, 4), (1, 3));
        stage.Settle();
        Assert.Equal(9, Session.GetMovesCount());
    }

    [Fact]
    public void The_glove_lights_without_leaving_wait_and_its_swap_keeps_a_move_that_matches_nothing()
    {
        using var stage = new BoosterStage();
        var (lemon, strawberry) = (Chip((1, 2)), Chip((1, 3)));
        stage.Press(eItemType.Glove);
        // The glove only raises a flag on the session and the mode stays Wait, so the next drag is
        // an ordinary swap rather than an aimed tap.
        Assert.Equal((PlayingMode.Wait, true), (GameSceneWorld.Mode, Session.GoldGloveBooster));

        stage.Game.Swap((1, 2), (1, 3));
        stage.Settle();

        // The expected pair is in reverse order: the two chips have changed places and stayed
        // there.
        Assert.Equal((strawberry, lemon), (Chip((1, 2)), Chip((1, 3))));
        Assert.Equal((0, 10, false), (Count(eItemType.Glove), Session.GetMovesCount(), Session.GoldGloveBooster));
        Assert.False(Button(eItemType.Glove).isHighlight);
    }

    [Fact]
    public void With_no_hammer_left_the_button_offers_to_buy_one_and_chooses_nothing()
    {
        using var stage = new BoosterStage(hammers: 0);
        // isClick is static and outlives a stage, so it is cleared here to make the assertion
        // below speak of this press alone.
        UI_IngameBoosterButton.isClick = false;
        stage.Press(eItemType.Hammer);

        Assert.IsType<UI_BuyItem>(GameSceneWorld.TopPopup);
        Assert.Equal((false, false), (UI_IngameBoosterButton.isClick, Button(eItemType.Hammer).isHighlight));
        Assert.Null(Session.mBooster);
    }

    [Fact]
    public void A_firework_picked_on_a_fruit_strikes_every_fruit_of_its_kind_and_no_other()
    {
        using var stage = new BoosterStage();
        var chips = Slot.allActive.Values.Select(slot => (SimpleChip)slot.chip!).ToList();
        // The five cells drawn "R" share a fruit, whichever the stage gave that letter.
        var picked = chips.Where(chip => chip.color == Slot.allActive[new int2(0, 4)].color).ToList();
        // Setting the prefab on the session skips the buttons and their item counts; the three
        // steps let the game take it up before the tap.
        Session.mBooster = ContentUtill.GetPrefab<IBooster>("FireworkBooster");
        stage.Game.Step(3);
        stage.Tap((0, 4));
        stage.Game.RunUntil(() => !ILiveContentUtill.all.OfType<StrikeEffect>().Any(strike => strike.IsAlive()), seconds: 10);

        // A struck chip may be dead already or still on its way out, so either state counts. Both
        // lists are filtered from chips, which keeps their order comparable.
        var struck = chips.Where(chip => !chip.IsAlive() || chip.destroying).ToList();
        // Fixing the count at five keeps the next comparison from passing on two empty lists.
        Assert.Equal(5, picked.Count);
        Assert.Equal(picked, struck);
        Assert.Equal((2, 10), (Count(eItemType.Hammer), Session.GetMovesCount()));
    }

    [Fact]
    public void A_tornado_shows_the_board_falling_while_it_reshuffles_the_same_chips_and_spends_nothing()
    {
        using var stage = new BoosterStage();
        var board = Slot.allActive.Values.Select(slot => slot.chip).ToList();
        Session.mBooster = ContentUtill.GetPrefab<IBooster>("TornadoBooster");
        stage.Game.Step(3);
        stage.Tap((0, 4));
        var modes = new List<PlayingMode?>();
        stage.Game.RunUntil(
            () =>
            {
                // The mode is sampled at every check, because Gravity is passing and would be gone
                // once the board has settled.
                modes.Add(GameSceneWorld.Mode);
                return !BoosterAssistant.main.currentLogic.IsAlive();
            },
            seconds: 10);
        stage.Settle();

        Assert.Contains(PlayingMode.Gravity, modes);
        var after = Slot.allActive.Values.Select(slot => slot.chip).ToList();
        // Equal as sets but different as lists means the same chips in other cells: a, b, c
        // against b, a, c passes both checks.
        Assert.Equal(board.ToHashSet(), after.ToHashSet());
        Assert.NotEqual(board, after);
        Assert.Equal((2, 2, 10), (Count(eItemType.Hammer), Count(eItemType.Bomb), Session.GetMovesCount()));
    }

    [Fact]
    public void Extra_moves_fly_in_one_at_a_time_from_the_tray_to_the_counter()
    {
        using var stage = new BoosterStage();
        Session.mBooster = ContentUtill.GetPrefab<IBooster>("ExtraMovesBooster");
        stage.Game.Run(0.5);
        var partway = Session.GetMovesCount();
        stage.Settle();

        // Half a second in, fewer than five of the extra moves may have landed, so the count lies
        // between 10 and 14 before it reaches 10 + 5 = 15.
        Assert.InRange(partway, 10, 14);
        Assert.Equal(15, Session.GetMovesCount());
        Assert.Equal("15", ObjectTag.GetFirst<Text>("MovesCounter")!.Value);
    }
}
