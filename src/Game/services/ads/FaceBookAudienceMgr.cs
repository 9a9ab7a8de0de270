namespace Tumblewick.Services;

/// <summary>
/// Drives the second ad network, which is preferred for banners and videos. It keeps one ad of each format, and loads again after
/// every close and every failure.
/// </summary>
public sealed partial class FaceBookAudienceMgr : SingletonMono<FaceBookAudienceMgr>
{
    private readonly float _ReLoadTime = AdRetry.Seconds;
    private IBannerAd? TopBanner;
    private IBannerAd? PopupBanner;
    private bool isShowPopupBanner;
    private bool isShowTopBanner;

    public bool IsReadyTopBanner => TopBanner is { IsValid: true };

    public bool IsReadyPopupBanner => PopupBanner is { IsValid: true };

    private static IAdNetwork Network => Backends.Current.SecondAds;

    private static AdNetworkSettings Ids => ServiceSettings.Current.Ads.Second;

    public void Initialize()
    {
        Network.Initialize(Ids.AppId);
        LoadTopBanner();
        LoadPopupBanner();
        LoadInterstitial();
        LoadRewardVideo();
    }

    public void ShowTopBanner()
    {
        isShowTopBanner = true;
        TopBanner?.Show();
    }

    /// <summary>Replaces a shown banner with a new one, which is not ready until it has loaded.</summary>
    public void HideTopBanner()
    {
        if (TopBanner is not null && isShowTopBanner)
        {
            TopBanner.Dispose();
            isShowTopBanner = false;
            LoadTopBanner();
        }
    }

    public void ShowPopupBanner()
    {
        isShowPopupBanner = true;
        PopupBanner?.Show();
    }

    /// <inheritdoc cref="HideTopBanner"/>
    public void HidePopupBanner()
    {
        if (PopupBanner is not null && isShowPopupBanner)
        {
            PopupBanner.Dispose();
            isShowPopupBanner = false;
            LoadPopupBanner();
        }
    }

    public void FailedToLoadTopBanner(float seconds) => StartRoutine(AdRetry.After(seconds, () => TopBanner?.Load(AdRequest.Plain)));

    public void FailedToLoadPopupBanner(float seconds) => StartRoutine(AdRetry.After(seconds, () => PopupBanner?.Load(AdRequest.Plain)));

    private void LoadTopBanner()
    {
        TopBanner = Network.CreateBanner(Ids.UnitIdOf(AdKind.TopBanner), AdSize.Banner, AdPosition.Top);
        TopBanner.FailedToLoad += (_, _) => FailedToLoadTopBanner(_ReLoadTime);
        TopBanner.Load(AdRequest.Plain);
    }

    private void LoadPopupBanner()
    {
        PopupBanner = Network.CreateBanner(Ids.UnitIdOf(AdKind.PopupBanner), AdSize.MediumRectangle, AdPosition.Bottom);
        PopupBanner.FailedToLoad += (_, _) => FailedToLoadPopupBanner(_ReLoadTime);
        PopupBanner.Load(AdRequest.Plain);
    }
}
