namespace Tumblewick.Services;

/// <summary>The newest release. By default that is the running one.</summary>
public sealed class GameVersion
{
    /// <summary>Of the form a.b.c.</summary>
    public string Version { get; set; } = Util.GetVersionName();

    public int VersionCode { get; set; } = Util.GetVersionCode();

    /// <summary>Older releases must update before they can be played.</summary>
    public bool Force { get; set; }

    /// <summary>False whenever either version is anything but three numbers.</summary>
    public bool IsNewerThan(string version) => RankOf(Version) > RankOf(version);

    private static int? RankOf(string version)
    {
        var parts = version.Split('.').Select(NumberOf).ToArray();
        return parts is [{ } major, { } minor, { } patch] ? (major * 1_000_000) + (minor * 1000) + patch : null;
    }

    private static int? NumberOf(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : null;
}
