namespace Tumblewick.Content;

/// <summary>Pop so many balloons before they fly away. A balloon popped once the goal is met no longer counts.</summary>
public sealed class BalloonGoal : PieceGoal<BalloonChip, BalloonGoal>
{
    private const string TargetKey = "target";

    /// <summary>What a balloon is worth with no cell above it.</summary>
    private const int Worth = 15;

    protected override GoalItem Item => GoalItem.Balloon;

    protected override Event<ISlotContent> CountedOn => Project.onSlotContentDestroyed;

    protected override bool CountsWhenComplete => false;

    /// <summary>A balloon is worth less the more cells it still has to rise through before it flies away.</summary>
    public override int GetAssess(Slot slot)
    {
        if (slot.chip is not BalloonChip balloon || !balloon.IsAlive())
        {
            return 0;
        }

        var top = SessionInfo.current is { } session ? session.design.height : slot.y;
        var above = Enumerable.Range(slot.y + 1, Math.Max(0, top - slot.y)).Count(y => Slot.allActive.ContainsKey(new int2(slot.x, y)));
        return Worth - above;
    }

    /// <summary>The stage table gives the balloons their target only; the number of them at once is the goal's creation setting.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) =>
        SetParameter(entry, 0, TargetKey, Next(counts));

    protected override int ActiveOf(Table_stage_database row) => 0;

    /// <summary>The target is read as a real number and cut to a whole one.</summary>
    protected override int TargetOf(LevelGoalInfo entry) => (int)MathF.Truncate(entry[TargetKey].Float);
}
