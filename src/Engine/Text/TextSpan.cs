namespace Tumblewick.Engine;

/// <summary>A stretch of text with the size and colour that its tags gave it; null where the style's own hold.</summary>
internal readonly record struct TextSpan(string Text, float? Size, Color? Color);
