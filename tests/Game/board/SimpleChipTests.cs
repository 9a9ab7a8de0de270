/*
 * Checks which colours new chips draw and what score a hit chip adds. The colour tests build a
 * BoardStage, let Stage narrow its session to Red and Blue, and let Colours sample the draws of
 * one chip. The session is the static SessionInfo.current, so the stage must be built before these
 * helpers run.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Board;

public sealed class SimpleChipTests
{
    /// <summary>
    /// Blue's share is near a half at 0 and 3 failures, lower at 4 and 7, back up at 8 and gone at
    /// 12. Over 600 draws a half share has a deviation of about 0.02, so the bands leave room for
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4, 0.6)]
    [InlineData(3, 0.4, 0.6)]
    [InlineData(4, 0.3, 0.5)]
    [InlineData(7, 0.03, 0.17)]
    [InlineData(8, 0.3, 0.5)]
    [InlineData(12, 0, 0)]
    public void After_failures_new_chips_leave_out_the_colour_that_no_goal_needs_more_and_more_often(int failures, double least, double most)
    {
        using var stage = new BoardStage("R");
        var session = Stage(stage, goalsDone: false);
        for (var i = 0; i < failures; i++)
        {
            UserData.Current.StageFail(stage.Design.number);
        }

        var colours = Colours(stage, 600);

        Assert.Subset(new HashSet<ItemColor> { ItemColor.Red, ItemColor.Blue }, colours.ToHashSet());
        Assert.InRange(colours.Count(color => color == ItemColor.Blue) / 600.0, least, most);
        Assert.Equal([ItemColor.Blue], session.removeList);
    }

    [Fact]
    public void Once_every_goal_is_complete_new_chips_come_in_all_six_colours()
    {
        using var stage = new BoardStage("R");
        Stage(stage, goalsDone: true);

        Assert.Equal(ItemColorUtils.physiscalColors.ToHashSet(), Colours(stage, 200).ToHashSet());
    }

    [Fact]
    public void A_chip_that_a_hit_destroys_scores_itself_unless_its_match_has_scored_it()
    {
        using var stage = new BoardStage("R G");
        var session = SessionInfo.current!;
        // Content born at the current matchDate takes no hit, so the date moves on first.
        stage.Rule.matchDate = 1;
        stage[1, 0].chip!.UseGameScore();

        stage[0, 0].Hit(null);
        stage[1, 0].Hit(null);
        stage.Host.Run(0.5);

        // Two chips are hit but only one Mach_3 value is scored, because UseGameScore was called
        // on the other beforehand.
        Assert.Equal(DataTableUtill.Score_Data("Mach_3"), session.GetScore());
        Assert.True(DataTableUtill.Score_Data("Mach_3") > 0);
    }

    private static SessionInfo Stage(BoardStage stage, bool goalsDone)
    {
        var session = SessionInfo.current!;
        session.SetMask(new() { [ItemColor.Red] = ItemColor.Red, [ItemColor.Blue] = ItemColor.Blue });
        // Leaves Blue alone in removeList, as the colour that no goal needs.
        session.removeList.Remove(ItemColor.Red);
        session.goals.Add(new SceneObject("Goal").Add(new Goal { done = goalsDone }));
        return session;
    }

    private static List<ItemColor> Colours(BoardStage stage, int count)
    {
        var chip = (SimpleChip)stage[0, 0].chip!;
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            // Setting the same chip up again draws its colour anew.
            chip.OnSetup(stage[0, 0]);
            return chip.color;
        })];
    }

    private sealed class Goal : ILevelGoal
    {
        public bool done { get; init; }

        public override bool IsComplete() => done;
    }
}
