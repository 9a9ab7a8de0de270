namespace Tumblewick.Engine;

/// <summary>A text that is shaped, broken into lines and fitted to a box.</summary>
public sealed class TextLayout
{
    /// <summary>The room that the lines take, after shrinking.</summary>
    public required Vector2 Size { get; init; }

    public required int LineCount { get; init; }

    /// <summary>The share of its size to which the text had to shrink; 1 when it fits as it is.</summary>
    public required float Scale { get; init; }

    /// <summary>Whether it leaves its box, or cuts a word in two, even at its smallest.</summary>
    public required bool Overflows { get; init; }

    /// <summary>The size of its smallest letters after shrinking, in the style's pixels; the style's size when it is empty.</summary>
    public required float SmallestSize { get; init; }

    /// <summary>The characters that no installed font has.</summary>
    public required string MissingGlyphs { get; init; }

    /// <summary>At the style's full size: <see cref="Scale"/> is not applied.</summary>
    internal IReadOnlyList<GlyphRun> Runs { get; init; } = [];

    /// <param name="box">A side of 0 sets no limit.</param>
    public static TextLayout Of(string text, TextStyle style, Vector2 box, string language) => Typesetter.Set(text, style, box, language);
}
