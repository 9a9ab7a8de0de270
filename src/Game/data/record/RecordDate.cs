namespace Tumblewick.Data;

/// <summary>The date texts of the player record: local time, written and read alike under every locale and calendar.</summary>
public static class RecordDate
{
    private const string MomentForm = "yyyy-MM-dd HH:mm:ss";
    private const string DayForm = "yyyy-MM-dd";

    public static string Today => Clock.Now.ToString(DayForm, CultureInfo.InvariantCulture);

    public static string Of(DateTime moment) => moment.ToString(MomentForm, CultureInfo.InvariantCulture);

    /// <summary>The moment in a text of either form; null for any other text.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, [MomentForm, DayForm], CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;

    /// <summary>The time from now to a stored moment. An absent one lies in the distant past.</summary>
    public static TimeSpan Until(string? text) => (Read(text) ?? DateTime.MinValue) - Clock.Now;

    /// <summary>Whole days from a stored moment to now; negative when it lies a day or more ahead.</summary>
    public static int DaysSince(string? text) => -Until(text).Days;
}
