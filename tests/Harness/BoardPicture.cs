using Tumblewick.Board;

namespace Tumblewick.Tests;

/// <summary>A stage source written as a picture of its board: rows apart by new lines or by " / ".</summary>
public static class BoardPicture
{
    /// <summary>A source of the board alone. <paramref name="headings"/> are further lines of a source, such as "goal colour R=3".</summary>
    public static StageSource Parse(string picture, int moves = 20, int colours = 4, string headings = "") =>
        StageParser.Parse($"moves {moves}\ncolours {colours}\n{headings}\nboard\n{Rows(picture)}");

    /// <summary>The picture's rows as the lines of a source's board section.</summary>
    public static string Rows(string picture) =>
        string.Concat(picture.Split(['\n', '/']).Select(row => row.Trim()).Where(row => row.Length > 0).Select(row => $"  {row}\n"));
}
