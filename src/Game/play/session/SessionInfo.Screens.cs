namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private bool _isCompleteTarget;

    public int GetMovesCount() => design.movesCount;

    /// <summary>Whether every goal is complete, also when there is none. Once true it stays true for the session.</summary>
    public bool IsCompleteTarget()
    {
        if (!_isCompleteTarget && goals.TrueForAll(goal => goal.IsComplete()))
        {
            _isCompleteTarget = true;
        }

        return _isCompleteTarget;
    }

    public bool IsFaildedTarget() => goals.Exists(goal => goal.IsFailed());
}
