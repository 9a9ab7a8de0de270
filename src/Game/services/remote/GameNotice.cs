namespace Tumblewick.Services;

/// <summary>A message for the lobby. The default one ended yesterday, so it never shows.</summary>
public sealed class GameNotice
{
    internal const string DayFormat = "yyyy-MM-dd";

    /// <summary>Tells notices apart, so that hiding one for the day does not hide the next.</summary>
    public int NoticeIndex { get; set; }

    public string NoticeTitle { get; set; } = "";

    public string NoticeBody { get; set; } = "";

    /// <summary>Offers an update button, if there is a newer version.</summary>
    public bool Update { get; set; }

    /// <summary>A test notice is never shown.</summary>
    public bool Test { get; set; }

    /// <summary>The last local day on which it shows, as yyyy-MM-dd.</summary>
    public string EndDay { get; set; } = Clock.Now.AddDays(-1).ToString(DayFormat, CultureInfo.InvariantCulture);
}
