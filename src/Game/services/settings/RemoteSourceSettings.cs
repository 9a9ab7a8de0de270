namespace Tumblewick.Services;

/// <summary>Where the remote settings come from.</summary>
public sealed class RemoteSourceSettings
{
    /// <summary>An http(s) address, or a JSON file that is absolute or inside the data folder. With none, the defaults apply.</summary>
    public string? Source { get; set; }

    public double TimeoutSeconds { get; set; } = 4;
}
