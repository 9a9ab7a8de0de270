namespace Tumblewick.Play;

public abstract partial class ILevelGoal
{
    /// <summary>Whether the goal is reached. Each kind of goal says so.</summary>
    public virtual bool IsComplete() => false;

    /// <summary>Whether the goal can no longer be reached, which loses the stage.</summary>
    public virtual bool IsFailed() => false;
}
