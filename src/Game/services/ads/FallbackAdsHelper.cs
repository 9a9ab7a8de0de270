namespace Tumblewick.Services;

/// <summary>The thin layer over the third ad network, the last resort for rewarded videos.</summary>
public sealed class FallbackAdsHelper : SingletonMono<FallbackAdsHelper>
{
    public const string Video_ID = "rewardedVideo";
    public const string Interstitial_ID = "Interstitial";
    public const string Banner_ID = "Banner";

    public static string Game_ID => ServiceSettings.Current.Ads.Third.AppId;

    public bool _isBannerLoad { get; private set; }

    public bool isReady_RewardedVideo => IsReady(Video_ID);

    public bool isReady_Interstitial => IsReady(Interstitial_ID);

    private static IPlacementAdNetwork Network => Backends.Current.ThirdAds;

    public void Initialize() => Network.Initialize(Game_ID, testMode: false);

    public bool IsReady(string placement) => Network.IsReady(placement);

    /// <summary>Shows a placement. One that is not ready fails at once and gives false.</summary>
    public bool Show(string placement, Action<ShowResult>? callback)
    {
        if (!IsReady(placement))
        {
            callback?.Invoke(ShowResult.Failed);
            return false;
        }

        Network.Show(placement, callback);
        return true;
    }

    public bool Show_RewardedVideo(Action<ShowResult>? callback) => Show(Video_ID, callback);

    public bool Show_Interstitial(Action<ShowResult>? callback) => Show(Interstitial_ID, callback);

    public void Show_TopBanner() => Network.ShowBanner(Banner_ID);

    public void Hide_Banner() => Network.HideBanner();

    /// <summary>In pixels of the window. The game scales with its window, so that is what sets its density.</summary>
    public int GetBannerHeight() => (int)MathF.Round(AdSize.Banner.InReferencePixels.Y * Screen.Width / Screen.Reference.X);

    public void OnLoadBannerSuccess() => _isBannerLoad = true;

    public void OnLoadBannerFail(string message) => _isBannerLoad = false;
}
