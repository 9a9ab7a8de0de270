namespace Tumblewick.Board;

/// <summary>
/// A board object that a stage source may place: its template, how a slot holds it, and the settings that it reads.
/// <paramref name="Required"/> settings must be written; <paramref name="Optional"/> ones may be.
/// </summary>
public sealed record ContentKind(
    string Name,
    SlotContent.Type Type,
    IReadOnlyList<ContentSetting> Required,
    IReadOnlyList<ContentSetting> Optional)
{
    /// <summary>For a block: whether a chip lies under it. Such a chip needs a colour of its own.</summary>
    public bool HoldsChip { get; init; }

    /// <summary>For an object over several cells: the sizes it comes in, width by height.</summary>
    public IReadOnlyList<(int Width, int Height)> Sizes { get; init; } = [];

    public bool IsBig => Sizes.Count > 0;

    public IEnumerable<ContentSetting> Settings => Required.Concat(Optional);
}
