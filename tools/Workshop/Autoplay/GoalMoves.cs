using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// Follows the moves of one attempt, frame by frame: those given when the stage opens, before the first swap, while the count
/// only rises; and those spent when every goal was complete.
/// </summary>
internal sealed class GoalMoves
{
    private int given = -1;

    /// <summary>The moves spent when the goals were reached; 0 before.</summary>
    public int Used { get; private set; }

    public bool Reached => Used > 0;

    /// <summary>Reads this frame's moves left, and answers whether the goals were reached in it.</summary>
    public bool Step(int movesLeft)
    {
        if (Reached)
        {
            return false;
        }

        if (AutoPlay.GoalsReached)
        {
            Used = Math.Max(1, given - movesLeft);
            return true;
        }

        if (SessionInfo.current is not null && movesLeft > given)
        {
            given = movesLeft;
        }

        return false;
    }

    public int Spent(int movesLeft) => Math.Max(0, given - movesLeft);
}
