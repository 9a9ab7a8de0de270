/*
 * Checks that packaged stages one to five carry the moves, star scores and colour targets of their
 * table rows once started. SetInfo selects the design, StartSession makes a session of it and
 * Build lays out the board. That order matters, because each step takes up what the one before it
 * left behind.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class FirstStageTests : IDisposable
{
    private readonly SessionStage stage = new(packaged: true);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_first_stage_plays_its_table_row_and_its_colour_goal_counts_the_fruit_shown_on_its_board(int number)
    {
        var row = Table_stage_database.Data[number];
        MissionInfo.Current.SetInfo(number);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();

        var session = SessionStage.Session;
        Assert.Equal((row.mission_move, row.star1, row.star2, row.star3), (session.GetMovesCount(), session.design.firstStarScore,
            session.design.secondStarScore, session.design.thirdStarScore));
        var goal = Assert.IsType<ColorCollectionGoal>(Assert.Single(session.goals));
        int[] counts = [row.mission1_count, row.mission2_count, row.mission3_count, row.mission4_count];
        // The row has four counts, but the goal takes the first CC_count of them: a row with 2
        // gives two targets.
        Assert.Equal(counts.Take(row.CC_count), goal.colorTarget.Values);
        var targets = goal.colorTarget.Select(entry => KeyValuePair.Create((GoalItem)entry.Key, entry.Value));
        Assert.Equal(targets, MissionInfo.Current.MissionTargets);
        var fruit = Slot.all.Values.Select(slot => slot.color).Where(colour => colour.IsPhysicalColor()).Distinct().ToList();
        // A target colour absent from the opening board would show a goal that fits none of its
        // fruit. The next check asks the reverse, that each fruit comes from the session's mask.
        Assert.All(goal.colorTarget.Keys, colour => Assert.Contains(colour, fruit));
        Assert.All(fruit, colour => Assert.Contains(colour, session.colorMask.Values));
    }
}
