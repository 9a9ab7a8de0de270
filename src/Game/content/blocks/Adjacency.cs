namespace Tumblewick.Content;

/// <summary>The test by which board objects react to a match beside them.</summary>
public static class Adjacency
{
    /// <summary>The content begins its destruction by a match in a cell that touches the listener's cell by a side, or in it.</summary>
    public static bool IsMatchBeside(this ISlotContent listener, ISlotContent content) =>
        content != listener
        && ChipRules.WasMatched(content)
        && content.slot.IsAlive()
        && listener.slot.IsAlive()
        && content.slot.position.FourSideDistanceTo(listener.slot.position) <= 1;
}
