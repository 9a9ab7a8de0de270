namespace Tumblewick.Play;

public sealed partial class StarsGoal
{
    public override string counter => "TargetCounterStars";

    public override GoalItem? CounterItem => GoalItem.ReachedStar;

    /// <summary>The stars still to reach while a stage is played; all three outside play.</summary>
    public override void ShowValue(TargetCounter shown)
    {
        if (IsComplete())
        {
            shown.Complete();
        }
        else
        {
            shown.ShowValue(SessionInfo.current is { } playing ? AllStars - playing.GetStarCount() : AllStars);
        }
    }

    protected override int PreviewTarget(LevelDesign design, LevelGoalInfo entry) => AllStars;
}
