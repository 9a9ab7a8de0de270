namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>
    /// Moves the window of a deep stage as its first open deep goal asks. <paramref name="force"/> recomputes the window and the
    /// active slots even when it stays.
    /// </summary>
    /// <returns>Whether the window was placed.</returns>
    public bool DeepIndexUpdate(bool force)
    {
        if (!design.deep || goals.Find(goal => goal is IDeepLevelGoal && !goal.IsComplete()) is not IDeepLevelGoal deepGoal)
        {
            return false;
        }

        var index = Math.Clamp(deepIndex + deepGoal.ChangeDeepIndex(), 0, Math.Max(0, design.deepHeight - design.height));
        if (index == deepIndex && !force)
        {
            return false;
        }

        deepIndex = index;
        activeArea = WindowAt(deepIndex);
        Slot.CalculateActiveSlots();
        return true;
    }
}
