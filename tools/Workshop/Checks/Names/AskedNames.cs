using System.Text.RegularExpressions;
using Tumblewick.Bake;

namespace Tumblewick.Workshop;

/// <summary>What the sources ask for: the literals of the code, the quoted values of the stages, the cells of the tables.</summary>
internal sealed partial class AskedNames
{
    /// <summary>Every literal of the code of the game and of the workshop, but the kit's phrases.</summary>
    public List<Ask> Code { get; } = [];

    /// <summary>Pictures that a picture draws inside itself, and the icons that the tables name.</summary>
    public List<Ask> Pictures { get; } = [];

    /// <summary>Code names that the code looks up as texts of the table, or as the kit's phrases.</summary>
    public List<Ask> Texts { get; } = [];

    public List<Ask> Phrases { get; } = [];

    /// <summary>The lines that tutorial scripts say.</summary>
    public List<Ask> TutorialLines { get; } = [];

    /// <summary>Whatever may name a text: the game's literals (when composed, with three letters of their own), quoted values and cells.</summary>
    public List<Ask> Words { get; } = [];

    public static AskedNames Read(BakeContext context)
    {
        var asked = new AskedNames();
        foreach (var file in context.Files("src", "*.cs").Concat(context.Files("tools/Workshop", "*.cs")).Select(context.Relative))
        {
            var code = File.ReadAllText(Path.Combine(context.Root, file));
            var phrases = Matches(file, code, PhraseLookup()).ToList();
            var literals = CSharpLiterals.In(file, code).Where(ask => !phrases.Contains(ask)).ToList();
            asked.Code.AddRange(literals);
            asked.Texts.AddRange(Matches(file, code, TextLookup()));
            asked.Phrases.AddRange(phrases);

            // The workshop's own words, such as a table's "NO", name no text: only its lookups count.
            asked.Words.AddRange(file.StartsWith("src/", StringComparison.Ordinal) ? literals.Where(ask => !ask.IsComposed || ask.Fixed.Length >= 3) : []);
        }

        foreach (var file in context.Files("assets/stages").Select(context.Relative))
        {
            var stage = File.ReadAllText(Path.Combine(context.Root, file));
            asked.TutorialLines.AddRange(Matches(file, stage, SaidLine()));
            asked.Words.AddRange(Matches(file, stage, QuotedValue()));
        }

        foreach (var file in context.Files("assets/tables", "*.csv").Select(context.Relative))
        {
            var rows = File.ReadLines(Path.Combine(context.Root, file)).Index().Select(line => (Line: line.Index + 1, Cells: line.Item.Split(','))).ToList();
            asked.Words.AddRange(rows.SelectMany(row => row.Cells.Select(cell => new Ask(file, row.Line, cell.Trim('"')))));

            // The game shows an item's icon as "icons/" and the name in lower case.
            var icon = rows is [var header, ..] ? Array.IndexOf(header.Cells, "IconName") : -1;
            asked.Pictures.AddRange(rows.Skip(1).Where(row => icon >= 0 && row.Cells.Length > icon && row.Cells[icon].Length > 0)
                .Select(row => new Ask(file, row.Line, $"icons/{row.Cells[icon].ToLowerInvariant()}")));
        }

        foreach (var file in context.Files("assets/art", "*.svg").Select(context.Relative))
        {
            asked.Pictures.AddRange(Matches(file, File.ReadAllText(Path.Combine(context.Root, file)), DrawnSprite()));
        }

        return asked;
    }

    private static IEnumerable<Ask> Matches(string file, string text, Regex pattern) =>
        pattern.Matches(text).Select(match => new Ask(file, 1 + text.AsSpan(0, match.Index).Count('\n'), match.Groups["name"].Value));

    [GeneratedRegex("""\b(?:Words\.Key|GetText|GetTextFormat|UI_LocalizationText)\(\s*"(?<name>[^"]+)"\s*[,)]""")]
    private static partial Regex TextLookup();

    [GeneratedRegex("""\b(?:KitPhrase|Phrase)\(\s*"(?<name>[^"]+)"\s*\)""")]
    private static partial Regex PhraseLookup();

    // A script is a text inside the stage file, so its quotes may be escaped.
    [GeneratedRegex("""<ActionSay\b[^>]*?\bkey=(?:"|'|&quot;)(?<name>\w+)""")]
    private static partial Regex SaidLine();

    [GeneratedRegex("""(?:"|'|&quot;)(?<name>[^"'&<>\s]+)(?:"|'|&quot;)""")]
    private static partial Regex QuotedValue();

    [GeneratedRegex(@"href=""sprite:(?<name>[^""]+)""")]
    private static partial Regex DrawnSprite();
}
