namespace Tumblewick.Play;

public abstract partial class CompleteBonus
{
    /// <summary>One run of the bonus; the rule lets the board settle after each.</summary>
    public abstract IEnumerator Logic();

    /// <summary>Nothing is left for the bonus to do.</summary>
    public abstract bool IsComplete();
}
