namespace Tumblewick.Services;

/// <summary>The formats that ads come in.</summary>
public enum AdKind
{
    TopBanner,
    PopupBanner,
    Interstitial,
    Native,
    Video,
}
