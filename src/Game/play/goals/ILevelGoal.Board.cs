namespace Tumblewick.Play;

public abstract partial class ILevelGoal
{
    public virtual bool IsComplete() => false;

    /// <summary>Whether board content of exactly that class is this goal's item.</summary>
    public virtual bool IsGoalType(Type kind) => false;

    /// <summary>Whether one more item of that class may be generated now.</summary>
    public virtual bool IsCreateChip(Type kind) => false;
}
