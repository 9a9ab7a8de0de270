namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private bool _isCompleteTarget;

    /// <summary>The stage's live goals, in the design's order.</summary>
    public List<ILevelGoal> goals { get; } = [];

    public List<ILevelGoal> GetGoals() => goals;

    /// <summary>Whether every goal is complete, also with none. Once true it stays true for the stage.</summary>
    public bool IsCompleteTarget()
    {
        if (!_isCompleteTarget && goals.TrueForAll(goal => goal.IsComplete()))
        {
            _isCompleteTarget = true;
        }

        return _isCompleteTarget;
    }

    /// <summary>Whether some goal counts content of exactly that kind.</summary>
    public bool IsLevelGoalContent(Type kind) => goals.Exists(goal => goal.IsGoalType(kind));

    /// <summary>Whether the goal that counts the kind lets one more be made now; false when no goal counts it.</summary>
    public bool IsLevelGoalCreate(Type kind) => goals.Find(goal => goal.IsGoalType(kind)) is { } goal && goal.IsCreateChip(kind);
}
