namespace Tumblewick.Board;

/// <summary>A content that only some goals allow on the board.</summary>
public interface IGoalExclusive
{
    bool IsCompatibleWithGoal(ILevelGoal goal);
}
