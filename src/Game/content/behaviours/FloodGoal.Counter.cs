namespace Tumblewick.Content;

public sealed partial class FloodGoal
{
    public override string counter => "TargetCounterFlood";

    public override GoalItem? CounterItem => type;

    /// <summary>The rows that the water has to rise.</summary>
    protected override int PreviewTarget(LevelDesign design, LevelGoalInfo entry) => design.deep ? design.deepHeight : design.height;
}
