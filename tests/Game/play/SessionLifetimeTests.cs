/*
 * Follows a session from start to replay, restart and quit, and checks that counts start afresh
 * and that an ended attempt stops reacting. The constructor packages stage 1 and selects it; a
 * test then calls StartSession, and Build runs the stage routine until the player may move. Only
 * after that does the board hold chips for Hit to strike. Events reach the tests through the
 * stage's Heard list or through listeners they add to Project.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class SessionLifetimeTests : IDisposable
{
    private readonly SessionStage stage = new();

    public SessionLifetimeTests()
    {
        // SessionStage starts with an empty stage table, so the stage has to be packaged before
        // number 1 is selected.
        stage.Package(PreparationTests.Design(number: 1));
        MissionInfo.Current.SetInfo(1);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Looks up the current session at each call, so after a restart it answers the new goal; a
    /// test that needs the old one must keep it in a variable first.
    /// </summary>
    private static ColorCollectionGoal ColourGoal => (ColorCollectionGoal)SessionStage.Session.goals[0];

    [Fact]
    public void The_colour_goal_counts_the_fruit_of_its_logical_colours_in_its_own_order()
    {
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();
        var mask = SessionStage.Session.colorMask;
        var (first, second) = (mask[ItemColor.Red], mask[ItemColor.Green]);
        Assert.Equal([first, second], ColourGoal.colorTarget.Keys);

        stage.Heard.Clear();
        // The tuple runs left to right, so the second colour is hit before the first. With four
        // hits each, the targets of 5 and 6 drop to 1 and 2, while the blue hits send no goal
        // effect.
        var (seconds, others, firsts) = (stage.Hit(second), stage.Hit(mask[ItemColor.Blue]), stage.Hit(first));

        Assert.Equal((4, 4, 4), (seconds, others, firsts));
        Assert.Equal([5 - firsts, 6 - seconds], ColourGoal.colorTarget.Values);
        Assert.Equal(
            [
                .. Enumerable.Range(1, seconds).Select(i => $"{second} {6 - i}"),
                .. Enumerable.Range(1, firsts).Select(i => $"{first} {5 - i}"),
            ],
            stage.Heard.Where(heard => heard.StartsWith("event_InGameGoalEffect", StringComparison.Ordinal)).Select(Goal));
        Assert.False(SessionStage.Session.IsCompleteTarget());
    }

    [Fact]
    public void A_replay_after_the_board_was_removed_starts_with_fresh_counts_and_nothing_of_the_last_attempt_listening()
    {
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();
        var (old, oldGoal) = (SessionStage.Session, ColourGoal);
        var fruit = old.colorMask[ItemColor.Red];
        stage.Hit(fruit);
        // Moves, score and remaining counts are each changed here, so that anything carried over
        // into the replay would show.
        old.BurnMove(1);
        old.AddScorePoint(120);
        MissionInfo.Current.RemainCounts[(GoalItem)fruit] = 2;
        var ended = 0;
        Project.onLevelEnd.AddListener(() => ended++);

        // The pause popup's replay: the board goes, then the start popup starts the selected stage again.
        FieldAssistant.RemoveField();
        stage.Host.Step();
        stage.Sessions.StartSession(null);
        var fresh = SessionStage.Session;
        // Read before Build, so these numbers come from StartSession alone.
        Assert.Equal((25, 0, 5), (fresh.GetMovesCount(), fresh.GetScore(), ColourGoal.colorTarget.Values.First()));
        stage.Build();
        stage.Hit(SessionStage.Session.colorMask[ItemColor.Red]);

        Assert.NotSame(old, SessionStage.Session);
        Assert.False(oldGoal.IsAlive());
        // Four hits took the old goal from 5 to 1. It stays there although the new board's fruit
        // was hit too, so it no longer listens.
        Assert.Equal(1, oldGoal.colorTarget[fruit]);
        Assert.Equal(1, ColourGoal.colorTarget.Values.First());
        Assert.Equal(MissionInfo.Current.MissionTargets, MissionInfo.Current.RemainCounts);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void A_new_attempt_over_one_under_way_ends_it_as_leaving_would_and_quitting_leaves_nothing_listening()
    {
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();
        // A copy is needed, because the live collection changes when the restart removes this
        // board.
        var (old, board) = (SessionStage.Session, ILiveContentUtill.all.ToList());
        var heard = new List<string>();
        Project.onLevelClose.AddListener(() => heard.Add("close"));
        Project.onLevelEnd.AddListener(() => heard.Add("end"));

        stage.Sessions.StartSession(LevelDesign.selected!);
        Assert.Equal(["close", "end"], heard);
        Assert.False(old.isPlaying);
        Assert.Empty(board.Intersect(ILiveContentUtill.all));

        stage.Build();
        Project.onLevelEnd.AddListener(() => heard.Add("end again"));
        var goal = ColourGoal;
        stage.Sessions.Quit();
        Assert.False(SessionStage.Session.isPlaying);
        // Quitting adds only "end again": the two listeners added during the first attempt were
        // dropped when that attempt ended.
        Assert.Equal(["close", "end", "end again"], heard);

        Project.onLevelEnd.Invoke();
        var before = goal.colorTarget.Values.ToList();
        stage.Host.Step();
        Assert.Equal(["close", "end", "end again"], heard);
        Assert.Equal(before, goal.colorTarget.Values);
        Assert.False(goal.IsAlive());
    }

    private static string Goal(string heard)
    {
        // Keeps the last two words, the colour and the count left, and so needs a message of at
        // least two words.
        var words = heard.Split(' ');
        return $"{words[^2]} {words[^1]}";
    }
}
