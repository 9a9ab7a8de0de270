namespace Tumblewick.Board;

/// <summary>What the reading of one source has gathered so far, for the board to be assembled from.</summary>
internal sealed partial class SourceReading(StageSource source)
{
    public const string Letters = "RGBYPO";

    public StageSource Source { get; } = source;

    public List<SourcePicture> Pictures { get; } = [];

    /// <summary>The symbols of the key, each with the content that it stands for and the line that defines it.</summary>
    public Dictionary<char, (ContentKind Kind, SlotContent Content, SourceLine Line)> Key { get; } = [];

    /// <summary>The settings that every generator gets, from the "spawn" lines.</summary>
    public List<LevelParameter> Spawns { get; } = [];

    public (SourceLine Line, string Script)? Tutorial { get; private set; }

    public void Block(string kind, SourceLine heading, List<SourceLine> rows)
    {
        if (kind != "layer")
        {
            Once(!Source.Lines.TryAdd(kind, heading.Number), heading);
        }

        if (kind == "tutorial")
        {
            Tutorial = (heading, string.Join("\n", rows.Select(row => row.Text.Trim())));
            return;
        }

        if (kind != "board" && !Pictures.Exists(picture => picture.Kind == "board"))
        {
            throw heading.Fault("Draw the board before any other picture.");
        }

        Pictures.Add(SourcePicture.Read(kind, heading, rows));
    }

    /// <summary>A whole number written in a source.</summary>
    public static int Whole(SourceLine line, string text, string what, int least = int.MinValue, int most = int.MaxValue)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < least || value > most)
        {
            var range = (least, most) switch
            {
                (int.MinValue, _) => "a whole number",
                (_, int.MaxValue) => $"a whole number from {least}",
                _ => $"a whole number from {least} to {most}",
            };
            throw line.Fault($"{what} takes {range}, not '{text}'.");
        }

        return value;
    }

    /// <summary>A logical colour by its letter, or "*" for one that the stage chooses.</summary>
    public static ItemColor Colour(SourceLine line, string text, string what) =>
        text == "*" ? ItemColor.Unknown
        : text.Length == 1 && Letters.Contains(text[0]) ? (ItemColor)Letters.IndexOf(text[0])
        : throw line.Fault($"{what} takes a colour letter ({string.Join(' ', Letters.ToCharArray())}) or *, not '{text}'.");

    /// <summary>Options written as name=value, with their values.</summary>
    public static Dictionary<string, string> Options(SourceLine line, IEnumerable<string> words, params string[] known)
    {
        var options = new Dictionary<string, string>();
        foreach (var word in words)
        {
            var parts = word.Split('=', 2);
            if (parts.Length != 2 || !known.Contains(parts[0]))
            {
                var allowed = known.Length == 0 ? "none" : string.Join(", ", known.Select(name => name + "="));
                throw line.Fault($"'{word}' is no setting here. It takes {allowed}.");
            }

            if (!options.TryAdd(parts[0], parts[1]))
            {
                throw line.Fault($"{parts[0]} is set twice.");
            }
        }

        return options;
    }

    private void Once(bool seen, SourceLine line)
    {
        if (seen)
        {
            throw line.Fault($"There is already a {line.Words[0]}.");
        }
    }

    private static string Argument(SourceLine line, string[] words, int count, string form) =>
        words.Length == count + 1 ? words[1] : throw line.Fault($"Write it as: {form}");
}
