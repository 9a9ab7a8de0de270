namespace Tumblewick.Play;

/// <summary>A goal that steers the visible window of a deep stage.</summary>
public interface IDeepLevelGoal
{
    DeepLevelDirection GetDirection();

    /// <summary>How many rows the window should move now; 0 to stay.</summary>
    int ChangeDeepIndex();
}
