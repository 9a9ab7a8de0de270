namespace Tumblewick.Services;

/// <summary>One ad network's identifiers, and how its stand-in answers a request for each kind of ad.</summary>
public sealed class AdNetworkSettings
{
    public string AppId { get; set; } = "tumblewick";

    /// <summary>Unit or placement ids by kind. A kind without an entry goes by its own name.</summary>
    public Dictionary<AdKind, string> UnitIds { get; set; } = [];

    public AdSupply TopBanner { get; set; } = AdSupply.NoFill;

    public AdSupply PopupBanner { get; set; } = AdSupply.NoFill;

    public AdSupply Interstitial { get; set; } = AdSupply.Fill;

    public AdSupply Native { get; set; } = AdSupply.NoFill;

    public AdSupply Video { get; set; } = AdSupply.Fill;

    public string UnitIdOf(AdKind kind) => UnitIds.GetValueOrDefault(kind) ?? kind.ToString();

    public AdSupply SupplyOf(AdKind kind) => kind switch
    {
        AdKind.TopBanner => TopBanner,
        AdKind.PopupBanner => PopupBanner,
        AdKind.Interstitial => Interstitial,
        AdKind.Native => Native,
        AdKind.Video => Video,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
