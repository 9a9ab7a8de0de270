namespace Tumblewick.Services;

/// <summary>An ad network whose ads are the game's own tips. Its settings say which kinds it fills; it needs no identifiers.</summary>
internal sealed class HouseAdNetwork(AdNetworkSettings settings) : IAdNetwork
{
    public void Initialize(string appId)
    {
    }

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBanner(settings, size, position);

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseFullScreenAd(settings, AdKind.Interstitial);

    public IFullScreenAd CreateRewardedVideo(string unitId, RewardData? reward = null) => new HouseFullScreenAd(settings, AdKind.Video);

    public IAd CreateNativeLoader(string unitId) => new HouseNativeLoader(settings);
}
