using System.Text.RegularExpressions;

namespace Tumblewick.Workshop;

/// <summary>
/// Rewrites the <c>moves</c> and <c>stars</c> lines of a stage source and nothing else: the comment after a value, the order of
/// the lines and the line ends stay as they were. A missing line is put before the first line that is neither blank nor a comment.
/// </summary>
internal static partial class SourceEdit
{
    public static string Rewrite(string text, int moves, (int First, int Second, int Third)? stars)
    {
        // The stars first, so that a missing moves line goes before them, where sources have it.
        text = stars is var (first, second, third) ? Set(text, StarsLine(), $"stars {first} {second} {third}") : text;
        return Set(text, MovesLine(), $"moves {moves}");
    }

    private static string Set(string text, Regex line, string value)
    {
        if (line.Match(text) is { Success: true } found)
        {
            var values = found.Groups["values"];
            return string.Concat(text.AsSpan(0, found.Index), value, text.AsSpan(values.Index + values.Length));
        }

        var end = text.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        var heading = FirstStatement().Match(text);
        var at = heading.Success ? heading.Index : text.Length;
        return string.Concat(text.AsSpan(0, at), value, end, text.AsSpan(at));
    }

    [GeneratedRegex(@"^moves(?<values>[ \t]+\d+)", RegexOptions.Multiline)]
    private static partial Regex MovesLine();

    [GeneratedRegex(@"^stars(?<values>[ \t]+\d+[ \t]+\d+[ \t]+\d+)", RegexOptions.Multiline)]
    private static partial Regex StarsLine();

    [GeneratedRegex(@"^(?![ \t]*(//|\r?$))", RegexOptions.Multiline)]
    private static partial Regex FirstStatement();
}
