namespace Tumblewick.Play;

public partial class CollectionGoal
{
    public override string counter => type switch
    {
        GoalItem.Glass => "TargetCounterGlass",
        GoalItem.Box => "TargetCounterSandwich",
        _ => "TargetCounterStone",
    };

    public override GoalItem? CounterItem => type;

    /// <summary>A goal of every target counts the design's cells that hold one; any other shows its setting.</summary>
    protected override int PreviewTarget(LevelDesign design, LevelGoalInfo entry)
    {
        var name = target.IsAlive() ? target.Owner.Name : "";
        return toDestroyAllTargets ? design.slots.Count(slot => slot.HasContent(name)) : Setting(entry, CountKey);
    }
}
