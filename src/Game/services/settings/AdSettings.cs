namespace Tumblewick.Services;

/// <summary>The three ad networks.</summary>
public sealed class AdSettings
{
    public AdNetworkSettings First { get; set; } = new();

    public AdNetworkSettings Second { get; set; } = new();

    public AdNetworkSettings Third { get; set; } = new();

    /// <summary>Devices named in every request to the first network, so that it serves them test ads.</summary>
    public List<string> TestDevices { get; set; } = [];
}
