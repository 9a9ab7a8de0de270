namespace Tumblewick.Bake.Art;

/// <summary>One row of the palette: a named set of tones within a group.</summary>
internal sealed record Swatch(string Group, string Name, IReadOnlyDictionary<string, string> Tones);
