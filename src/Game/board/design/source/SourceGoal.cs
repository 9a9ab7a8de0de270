namespace Tumblewick.Board;

/// <summary>
/// A goal as a stage source sets it: its template, its parameters in file order, and for each count that it takes in the
/// stage table, the count and its kind. <see cref="Tick"/>, <see cref="Most"/> and <see cref="Batch"/> throttle its pieces.
/// </summary>
public sealed record SourceGoal(string Template, List<LevelParameter> Parameters, List<(eStageMission Kind, int Count)> Counts, int Line)
{
    public GoalKind? Kind { get; init; }

    public int Tick { get; init; }

    public int Most { get; init; }

    public int Batch { get; init; }

    /// <summary>The colours that a colour goal counts, in order.</summary>
    public List<ItemColor> Colours { get; init; } = [];
}
