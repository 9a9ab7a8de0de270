/*
 * Starts a packaged stage through the session and checks that the clock goal takes its numbers
 * from the stage row, then breaks one clock by hand. The row is packaged before the session
 * starts, and the goal and the clocks are looked at once Build has run.
 */
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content;

/// <summary>The clock goal of a packaged stage, started through the real session.</summary>
public sealed class ClockGoalTests
{
    [Fact]
    public void The_clock_goal_takes_its_target_and_limit_from_the_stage_row_and_counts_each_clock_that_breaks()
    {
        using var stage = new SessionStage();
        var path = Path.Combine(Tumblewick.Workshop.Repository.Root, "assets", "stages", "showcase", "clocks.stage");
        var design = StageParser.Parse(File.ReadAllText(path), number: 7).ToDesign();
        // Target and active count get different numbers, so swapped columns would fail.
        stage.Package(design, row => (row.mission1_count, row.CL_active) = (4, 2));
        MissionInfo.Current.SetInfo(7);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();

        var goal = Assert.IsType<AlarmClockGoal>(SessionStage.Session.goals.Single());
        Assert.Equal((4, 2, GoalItem.AlarmClock), (AlarmClockGoal.targetCount, AlarmClockGoal.activeCount, goal.type));
        Assert.Equal(2, ILiveContentUtill.Count<AlarmClockChip>());

        SessionStage.Session.rule.matchDate++;
        var clock = ILiveContentUtill.GetAll<AlarmClockChip>()[0];
        clock.slot!.Hit(new HitContext(clock.slot, HitReason.Matching, hasCarpet: false));
        // One of two clocks broke: the target goes from 4 to 3, so the goal stays open.
        Assert.Equal((3, false), (AlarmClockGoal.targetCount, goal.IsComplete()));
        Assert.Contains(stage.Heard, heard => heard.StartsWith("event_InGameGoalEffect", StringComparison.Ordinal));
    }
}
