namespace Tumblewick.Bake.Sound;

/// <summary>A line of a recipe file, split into its words and its <c>key=number</c> options. Bad text throws a format exception.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> unread = [];

    public RecipeLine(string text)
    {
        foreach (var word in text.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is not [var key, var value])
            {
                Words.Add(word);
            }
            else if (!unread.TryAdd(key, value))
            {
                throw new FormatException($"'{key}' is given twice.");
            }
        }
    }

    public List<string> Words { get; } = [];

    public static double Number(string text, string what, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"{what} must be a number from {least} to {most}, not '{text}'."));

    /// <summary>Takes an option's value, or null when the line doesn't give it.</summary>
    public double? Option(string key, double least, double most) =>
        unread.Remove(key, out var text) ? Number(text, $"'{key}'", least, most) : null;

    public void RejectUnreadOptions()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"'{unread.Keys.First()}' is not an option here.");
        }
    }
}
