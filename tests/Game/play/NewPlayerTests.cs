/*
 * Starts the game at the loader scene as a new player would, then plays three moves of stage one
 * through the pointer. After each move it compares the moves left, the score and the goal count on
 * screen with the session's own values. Waiting tells when the rule is ready for input.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.Play;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_goes_straight_into_stage_one_where_each_move_is_spent_scored_and_counted_for_its_goal()
    {
        using var host = new HeadlessHost();
        Scenes.Load(SceneNames.Loader);
        // Looks up the current session on each call, because there is none until loading has got
        // that far.
        bool Waiting() => SessionInfo.current is { isPlaying: true } session && session.rule.GetMode() == PlayingMode.Wait;
        host.RunUntil(Waiting, 60);
        host.SkipTutorial();

        var session = SessionInfo.current!;
        var row = Table_stage_database.Data[1];
        var goal = Assert.IsType<ColorCollectionGoal>(Assert.Single(session.goals));
        Assert.Equal((1, row.mission_move), (session.level, session.GetMovesCount()));
        Assert.Equal([session.colorMask[ItemColor.Red]], goal.colorTarget.Keys);

        // The display keeps what is still open of each goal once its icon has flown there. Icons from far away land after later ones,
        // so the goal's place shows the smallest count that has landed.
        static string Shown() => Scenes.Find<UI_InGame>()!.GoalItems[0].txtCount.Value;
        var seen = new List<(int Moves, bool Scored, bool Shown)>();
        // The score is stored again after each pass, so each move is compared with the total
        // before it.
        for (var (move, score) = (0, 0); move < 3; move++, score = session.GetScore())
        {
            var swap = ((MatchThreeSwapRule)session.rule).FindMoves()[0];
            host.Drag(swap.fromSlot!.Owner.Position, swap.toSlot!.Owner.Position);
            // The rule may still be in Wait just after the drag. Without this pause the next line
            // could return before the move has begun.
            host.Run(0.5);
            host.RunUntil(Waiting, 30);
            // The board is ready before the goal icons have landed, so the display gets two more
            // seconds to catch up.
            host.Run(2);
            var remaining = goal.colorTarget.Values.Single();
            seen.Add((session.GetMovesCount(), session.GetScore() > score, Shown() == remaining.ToString(CultureInfo.InvariantCulture)));
        }

        Assert.Equal([(row.mission_move - 1, true, true), (row.mission_move - 2, true, true), (row.mission_move - 3, true, true)], seen);
    }
}
