namespace Tumblewick.Services;

/// <summary>An ad network that hands out one object per ad. Its notifications come on a later frame, on the world's thread.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewardedVideo(string unitId, RewardData? reward = null);

    IAd CreateNativeLoader(string unitId);
}
