/*
 * Drives the swap rule through whole stages and compares the modes it announces, the board it
 * leaves and the result it stores. RuleStage builds a board from a picture and, unless play is
 * off, runs it to the first Wait. Tests then drag chips and step the host until the board is still
 * or the stage ends. Cells are (x, y) with y counted from the bottom row, while pictures list the
 * top row first.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using static Tumblewick.Engine.LogLevel;
using M = Tumblewick.Play.PlayingMode;

namespace Tumblewick.Tests.Game.Play;

public sealed class LevelRuleTests
{
    [Fact]
    public void A_settled_board_waits_for_the_player_without_allocating()
    {
        // The automatic player steps boards like this one most of the time, many of them at once.
        using var game = new RuleStage("G B G Y / R G R B / B R B G / Y G Y R");
        // Settling comes first, so that the 60 measured steps hold nothing but waiting.
        game.RunUntilStill();

        Assert.Equal(0, Allocations.Settled(() => game.Host.Step(60)));
    }

    [Fact]
    public void A_move_runs_through_matching_and_falling_to_the_checks_and_back_to_waiting()
    {
        using var game = new RuleStage("G B G Y / R G R B / B R B G / Y G Y R");

        // The first mode, M.Gravity, is entered without a word; every later change is announced.
        Assert.Equal([M.Matching, M.Reaction, M.Shuffle, M.TargetChecking, M.ResourceChecking, M.Wait], game.Modes);
        game.Modes.Clear();
        // The drag swaps the G at (1, 2) with the R below it. The second row from the top turns
        // from R G R B into R R R B, a line of three.
        game.Drag(from: (1, 2), to: (1, 1));
        game.RunUntilStill();

        // The requested mode is announced by the request and again when it starts; cascades add pairs of falling and matching.
        Assert.Equal([M.Matching, M.Matching, M.Gravity, M.Matching], game.Modes[..4]);
        // A settled board runs its match reactions, one pass each: the rockets' reservations are dropped there.
        Assert.Equal([M.Reaction, M.Reaction, M.Shuffle, M.TargetChecking, M.ResourceChecking, M.Wait], game.Modes[^6..]);
        // The four opening and six closing entries are cut off, and what lies between must be
        // whole pairs. With no cascade the range is empty and the check passes.
        Assert.All(game.Modes[4..^6].Chunk(2), pair => Assert.Equal([M.Gravity, M.Matching], pair));
        Assert.Equal(19, game.MovesLeft);
    }

    [Fact]
    public void Only_the_waiting_rule_takes_a_mode_from_outside_and_a_win_asked_for_ends_the_stage()
    {
        using var game = new RuleStage("G B G Y / R G R B / B R B G / Y G Y R");
        game.Drag(from: (1, 2), to: (1, 1));
        // Stops in the middle of the move, because a request made while the rule is in Wait would
        // be accepted.
        game.Host.RunUntil(() => game.Rule.GetMode() == M.Matching, 2);

        game.Rule.SetMode(M.YouLose);
        Assert.Equal(M.Matching, game.Rule.GetMode());
        Assert.Contains(game.Host.Log.Entries, entry => (entry.Level, entry.Message) == (Error, "You can change playing mode only when current mode is Wait"));

        game.RunUntilStill();
        var won = false;
        Project.onLevelComplete.AddListener(() => won = true);
        game.Rule.Complete();
        game.Host.Step(3);

        // Winning clears the mode to NA, ends the session's play, records stage 1 as the last one
        // reached without a failure, and destroys the rule object.
        Assert.Equal((true, M.NA, false), (won, game.Rule.GetMode(), SessionInfo.current!.isPlaying));
        Assert.Equal((1, 0), (UserData.Current.GetLastStage(), UserData.Current.GetStageFailCount(1)));
        Assert.False(game.Rule.IsAlive());
    }

    [Fact]
    public void Once_the_goals_are_met_each_move_left_becomes_a_bomb_and_the_bombs_go_off_before_the_win()
    {
        // With bonus on, the first swap meets the goal. It costs one of the 4 moves, so 3 are left
        // to become bombs.
        using var game = new RuleStage("G B G / R G R / B R B / Y G Y", moves: 4, generators: false, bonus: true);
        var (won, placed) = (false, 0);
        Project.onLevelComplete.AddListener(() => won = true);
        game.Drag(from: (1, 2), to: (1, 1));

        // The second half of the condition is never true, since a maximum that starts at 0 cannot
        // drop below it. It is there to note the largest number of bombs seen at each check until
        // the win.
        game.Host.RunUntil(() => won || (placed = Math.Max(placed, Bombs())) < 0, 30);

        Assert.Equal((3, 0, 0), (placed, game.MovesLeft, Bombs()));
        Assert.Contains(M.Bonus, game.Modes);
        Assert.Equal(M.YouWin, game.Modes[^1]);

        static int Bombs() => ILiveContentUtill.Count<IChip>(chip => chip is IBomb);
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_as_soon_as_it_is_built()
    {
        const string picture = "G B B / G G R / Y R R";
        using var game = new RuleStage(picture);

        Assert.NotEqual(picture, game.Board);
        // The same letters in another order show that chips were moved about and none was
        // replaced.
        Assert.Equal(Colours(picture), Colours(game.Board));
        Assert.True(game.Rule.IsThereAnyMoves());
        // The new arrangement must offer a move but hold no finished match, and the next check
        // wants each chip back at the centre of its cell.
        Assert.False(game.Rule.IsThereAnySolutions());
        Assert.True(Slot.allActive.Values.All(slot => slot.chip!.Owner.LocalPosition == Vector2.Zero));
    }

    [Fact]
    public void A_board_that_no_arrangement_gives_a_move_loses_the_stage()
    {
        var lost = false;
        // Play is off because this board never reaches Wait: with two chips of each colour, no
        // arrangement makes a line or a square. It also lets the listener be added before the host
        // is stepped.
        using var game = new RuleStage("R G / G R", play: false);
        Project.onLevelFailed.AddListener(() => lost = true);

        game.Host.RunUntil(() => lost, 10);
        // The failure event comes before the rule clears its mode, so one more step is needed to
        // see NA.
        game.Host.Step();

        Assert.Equal([M.Matching, M.Reaction, M.Shuffle, M.YouLose], game.Modes);
        Assert.Equal((0, 1), (UserData.Current.GetLastStage(), UserData.Current.GetStageFailCount(1)));
        Assert.Equal(M.NA, game.Rule.GetMode());
    }

    [Fact]
    public void Items_chosen_before_the_stage_apply_once_and_a_set_of_bombs_without_room_is_neither_placed_nor_spent()
    {
        // With play off, the player's stock can be filled before the chosen items are applied. The
        // first announced mode change marks the point where that has happened.
        using var game = new RuleStage("R G", moves: 10, play: false, items: [eItemType.Pre_set, eItemType.Pre_moveplus]);
        UserData.Current.SetItem(eItemType.Pre_set, 1);
        UserData.Current.SetItem(eItemType.Pre_moveplus, 1);

        game.Host.RunUntil(() => game.Modes.Count > 0, 10);

        // The extra moves raise 10 to 15 and use up their item. The bomb set finds no room on two
        // cells, so its item stays in stock and is missing from the log of items used.
        Assert.Equal((15, 1, 0), (game.MovesLeft, UserData.Current.GetItem(eItemType.Pre_set), UserData.Current.GetItem(eItemType.Pre_moveplus)));
        Assert.Equal("R G", game.Board);
        Assert.Equal([eItemType.Pre_moveplus], SessionAssistant.main._PlayLog.preItem);
    }

    [Fact]
    public void A_match_whose_hit_fails_still_lets_the_board_settle()
    {
        using var game = new RuleStage("G R G Y / R G B Y / B R G B / Y Y B Y", generators: false);
        // Puts the failing red chip at (1, 1). The drag then brings a red to (1, 2), between it
        // and the red at (1, 3), which completes a vertical line.
        game.Field.Add(game.Faulty, game[1, 1], ItemColor.Red);

        // The top of the line is hit first, so the rest of it is gone when the failing hit ends its resolution.
        game.Drag(from: (0, 2), to: (1, 2));
        // The first run ends with the fault, which is recorded; the second shows that play can go
        // on and come to rest.
        var fault = Record.Exception(() => game.RunUntilStill());
        game.RunUntilStill();

        Assert.Equal("Hit", Assert.IsType<WorldFaultException>(fault).InnerException!.Message);
        // The two upper reds are gone and, without generators, their cells stay empty. The F is
        // the failing chip, still in place. No match may stay counted and, by the next check, no
        // content may stay marked as part of one.
        Assert.Equal(("G _ G Y / G _ B Y / B F G B / Y Y B Y", 0), (game.Board, LevelRule.MatchSolutionsCount));
        Assert.False(ILiveContentUtill.GetAll<ISlotContent>().Exists(content => content.isMatchSolutions));
    }

    /// <summary>
    /// Sorting the letters makes boards comparable by their chips alone: "G B B / G G R / Y R R"
    /// becomes BBGGGRRRY.
    /// </summary>
    private static string Colours(string board) => string.Concat(board.Where(char.IsLetter).Order());
}
