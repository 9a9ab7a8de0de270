namespace Tumblewick.Content;

/// <summary>Break so many alarm clocks before any of them rings.</summary>
public sealed class AlarmClockGoal : PieceGoal<AlarmClockChip, AlarmClockGoal>
{
    private const int Urgency = 1000;

    protected override GoalItem Item => GoalItem.AlarmClock;

    protected override Event<ISlotContent> CountedOn => Project.onSlotContentPrepareToDestroy;

    /// <summary>The closer a clock is to ringing, the more breaking it is worth.</summary>
    public override int GetAssess(Slot slot) => slot.chip is AlarmClockChip clock && clock.IsAlive() ? Urgency - clock.countdown : 0;

    protected override int ActiveOf(Table_stage_database row) => row.CL_active;

    /// <summary>The target is read as a real number and cut to a whole one.</summary>
    protected override int TargetOf(LevelGoalInfo entry) => (int)MathF.Truncate(entry["target"].Float);
}
