namespace Tumblewick.Play;

/// <summary>Reach the third star score.</summary>
public sealed partial class StarsGoal : ILevelGoal
{
    private const int AllStars = 3;

    public override bool IsComplete() => session is { } owner && owner.score >= owner.design.thirdStarScore;

    /// <summary>The stars that the score has reached.</summary>
    public override int Count() => session?.GetStarCount() ?? 0;

    public override Event? GetControlEvent() => Project.onReachedTheStar;

    public override bool IsGoalType(Type contentType) => false;

    /// <summary>Anything that can be destroyed serves the score.</summary>
    public override int GetAssess(Slot slot) => slot.Content().Sum(content => content.destroyable?.destroyReward ?? 0);

    /// <summary>The count is the stage's own: the mission count is dropped.</summary>
    public override void TakeMissionCounts(LevelGoalInfo entry, Queue<int> counts, Table_stage_database row) => Next(counts);

    public override void AddMissionTargets(
        Dictionary<GoalItem, int> targets, LevelDesign design, LevelGoalInfo entry, MissionInfo mission) =>
        targets[GoalItem.ReachedStar] = AllStars;
}
