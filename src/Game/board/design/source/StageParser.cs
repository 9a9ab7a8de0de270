using System.Text.RegularExpressions;

namespace Tumblewick.Board;

/// <summary>Reads a stage source. The first fault ends the reading with a <see cref="StageSourceException"/> at its line.</summary>
public static partial class StageParser
{
    public const string NamingRule = "A stage source is named by its stage's number, such as 007.stage.";

    private static readonly string[] PictureKinds = ["board", "layer", "gravity", "belts", "teleports", "generators"];

    /// <summary>Reads a whole source. <paramref name="number"/> is the stage's, which its file name gives.</summary>
    public static StageSource Parse(string text, int number = 1)
    {
        var source = new StageSource { Number = number };
        var reading = new SourceReading(source);
        var lines = SourceLine.Split(text);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.IsBlank)
            {
                continue;
            }

            if (line.IsIndented)
            {
                throw line.Fault("An indented line belongs under a picture or the tutorial.");
            }

            var word = line.Words[0];
            if (PictureKinds.Contains(word) || word == "tutorial")
            {
                var rows = lines.Skip(i + 1).TakeWhile(row => row.IsIndented && !row.IsBlank).ToList();
                i += rows.Count;
                reading.Block(word, line, rows);
            }
            else
            {
                reading.Heading(word, line);
            }
        }

        BoardAssembly.Build(reading);
        return source;
    }

    /// <summary>The stage's number from a source's file name such as "007.stage"; null for any other name.</summary>
    public static int? NumberOf(string fileName) =>
        FileName().Match(fileName) is { Success: true } name ? int.Parse(name.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"^0*([1-9]\d{0,3})\.stage$")]
    private static partial Regex FileName();
}
