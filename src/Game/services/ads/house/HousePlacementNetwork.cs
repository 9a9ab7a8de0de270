/*
 * Serves house ads for named placements, as the supply set for each ad kind dictates. KindOf turns
 * a placement name into a kind, on which both IsReady and Show build. A full-screen outcome comes
 * back through the callback, while the one banner is held in a field until it is hidden or
 * replaced.
 */
namespace Tumblewick.Services;

/// <summary>The third network's stand-in. A placement that is set to fail claims to be ready and fails when it is shown.</summary>
internal sealed class HousePlacementNetwork(AdNetworkSettings settings) : IPlacementAdNetwork
{
    private bool _isStarted;
    private HouseBanner? _banner;

    public void Initialize(string gameId, bool testMode) => ServiceReplies.Post(() => _isStarted = true);

    /// <summary>
    /// An unknown placement has no kind and so is not ready. A supply that is neither Fill nor
    /// NoFill passes here, and Show then reports Failed.
    /// </summary>
    public bool IsReady(string placement) => _isStarted && KindOf(placement) is { } kind && settings.SupplyOf(kind) != AdSupply.NoFill;

    public void Show(string placement, Action<ShowResult>? onResult)
    {
        if (KindOf(placement) is { } kind and not AdKind.TopBanner && settings.SupplyOf(kind) == AdSupply.Fill)
        {
            HouseCard.Show(kind, finished => onResult?.Invoke(finished ? ShowResult.Finished : ShowResult.Skipped));
        }
        else
        {
            ServiceReplies.Post(() => onResult?.Invoke(ShowResult.Failed));
        }
    }

    public void ShowBanner(string placement)
    {
        HideBanner();
        var banner = _banner = new HouseBanner(settings, AdSize.Banner, AdPosition.Top);
        // The handler shows the banner it was made for, as the field may hold a newer one by then.
        banner.Loaded += (_, _) => banner.Show();
        banner.Load(AdRequest.Plain);
    }

    public void HideBanner()
    {
        _banner?.Dispose();
        _banner = null;
    }

    private static AdKind? KindOf(string placement) => placement switch
    {
        FallbackAdsHelper.Video_ID => AdKind.Video,
        FallbackAdsHelper.Interstitial_ID => AdKind.Interstitial,
        FallbackAdsHelper.Banner_ID => AdKind.TopBanner,
        _ => null,
    };
}
