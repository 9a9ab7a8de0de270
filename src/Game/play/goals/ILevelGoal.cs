namespace Tumblewick.Play;

/// <summary>A live goal of a stage.</summary>
public abstract class ILevelGoal : Component
{
    public abstract bool IsComplete();

    /// <summary>Whether the goal can no longer be reached, which loses the stage.</summary>
    public virtual bool IsFailed() => false;
}
