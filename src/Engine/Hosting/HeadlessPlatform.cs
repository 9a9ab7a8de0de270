using System.Globalization;

namespace Tumblewick.Engine;

/// <summary>A platform without a desktop, which only remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> openedUrls = [];

    public string? DataFolder { get; init; }

    public string DeviceId { get; init; } = "headless";

    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public bool IsDeveloper { get; init; }

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public string? Clipboard { get; private set; }

    public void OpenUrl(string address) => openedUrls.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;
}
