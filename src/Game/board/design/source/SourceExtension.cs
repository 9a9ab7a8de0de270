namespace Tumblewick.Board;

/// <summary>A level extension as a stage source makes it: the template's name and its settings.</summary>
public sealed record SourceExtension(string Template, List<SlotExtension> Slots, List<LevelParameter> Level);
