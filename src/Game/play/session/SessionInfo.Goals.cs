namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private bool _isCompleteTarget;

    public List<ILevelGoal> GetGoals() => goals;

    /// <summary>One tick of every goal's generation throttle; the rule calls it each time the board waits for a move.</summary>
    public void UpdateLevelGoals() => goals.ForEach(goal => goal.UpdateTick());

    /// <summary>Whether content of that class is some goal's item.</summary>
    public bool IsLevelGoalContent(Type contentType) => goals.Exists(goal => goal.IsGoalType(contentType));

    /// <summary>Whether one more goal item of that class may be generated now; false when no goal takes the class.</summary>
    public bool IsLevelGoalCreate(Type contentType) =>
        goals.Find(goal => goal.IsGoalType(contentType)) is { } goal && goal.IsCreateChip(contentType);

    /// <summary>Whether a goal is exactly a <typeparamref name="T"/>; a subclass does not count.</summary>
    public bool IsLevelGoal<T>()
        where T : ILevelGoal => goals.Exists(goal => goal.GetType() == typeof(T));

    /// <summary>Whether every goal is complete, also when there is none. Once true it stays true for the session.</summary>
    public bool IsCompleteTarget()
    {
        if (!_isCompleteTarget && goals.TrueForAll(goal => goal.IsComplete()))
        {
            _isCompleteTarget = true;
        }

        return _isCompleteTarget;
    }

    /// <summary>Whether the first goal of that kind is complete; true when there is none. It does not latch.</summary>
    public bool IsCompleteTarget<T>()
        where T : ILevelGoal => _isCompleteTarget || goals.OfType<T>().FirstOrDefault() is not { } goal || goal.IsComplete();

    public bool IsFaildedTarget() => goals.Exists(goal => goal.IsFailed());
}
