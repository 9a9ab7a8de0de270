namespace Tumblewick.Core;

/// <summary>Text for labels and for debugging.</summary>
public static class StringUtil
{
    private const string OpeningMarks = "{[<(";
    private const string ClosingMarks = "}]>)";

    /// <summary>With the thousands separators of the player's culture.</summary>
    public static string ToComma(long value) => value.ToString("n0", CultureInfo.CurrentCulture);

    /// <summary>With the separators of the player's culture, and two decimals.</summary>
    public static string ToComma(float value) => value.ToString("n2", CultureInfo.CurrentCulture);

    /// <exception cref="FormatException">The text is neither empty nor a number.</exception>
    public static int ToInt(string? text, int fallback = 0) => string.IsNullOrEmpty(text) ? fallback : int.Parse(text, CultureInfo.InvariantCulture);

    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    /// <summary>The text inside a colour tag; unchanged for a colour that is all zero.</summary>
    public static string SetTextColor(string text, Color color) => color == Color.Clear
        ? text
        : $"<color=#{(byte)(color.R * 255):X2}{(byte)(color.G * 255):X2}{(byte)(color.B * 255):X2}>{text}</color>";

    /// <summary>Prints nested arrays and dictionaries, with other brackets at each depth.</summary>
    public static string PrintObject(object? value, int depth = 0) => value switch
    {
        null => "null",
        Array array => Join(array.Cast<object?>().Select(item => PrintObject(item, depth + 1)), depth),
        IDictionary { Count: 0 } => ", ",
        IDictionary map => Join(map.Keys.Cast<object>().Select(key => $"{key} : {PrintObject(map[key], depth + 1)}"), depth),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Join(IEnumerable<string> items, int depth)
    {
        var mark = Math.Min(depth, OpeningMarks.Length - 1);
        return string.Join(", ", items.Select(item => OpeningMarks[mark] + item + ClosingMarks[mark]));
    }
}
