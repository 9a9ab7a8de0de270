namespace Tumblewick.Board;

/// <summary>A line of a stage source without its comment, and where it stands.</summary>
public sealed record SourceLine(int Number, string Text)
{
    public bool IsBlank => string.IsNullOrWhiteSpace(Text);

    public bool IsIndented => Text.Length > 0 && char.IsWhiteSpace(Text[0]);

    public string[] Words => Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a text; "//" begins a comment that runs to the end of the line.</summary>
    public static List<SourceLine> Split(string text) =>
    [
        .. text.ReplaceLineEndings("\n").Split('\n').Select((line, index) =>
        {
            var comment = line.IndexOf("//", StringComparison.Ordinal);
            return new SourceLine(index + 1, (comment < 0 ? line : line[..comment]).TrimEnd());
        }),
    ];

    public StageSourceException Fault(string message) => new(Number, message);
}
