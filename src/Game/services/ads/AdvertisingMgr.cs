namespace Oltar;

/// <summary>
/// The screens' one way into advertising: it decides which of the three networks serves a request. Whether an ad is due at all is for
/// the calling screen to decide, from <see cref="GameSetting"/> and the player record.
/// </summary>
public sealed partial class AdvertisingMgr : SingletonMono<AdvertisingMgr>
{
    private const float PopupBannerScale = 0.8f;

    private readonly float _ReLoadTime = AdRetry.Seconds;
    private AdvertisingBanner? _TopBanner;
    private AdvertisingBanner? _PopupBanner;
    private AdvertisingNative? _Native;
    private bool _IsNoAdsLight;
    private bool _IsNoAdsNoVideo;
    private bool _IsInit;

    public List<string> TestDeviceID { get; } = [];

    /// <summary>The first network's top banner, whose size the in-stage display makes room for; null before <see cref="Init"/>.</summary>
    public AdvertisingBanner? TopBanner => _TopBanner;

    /// <summary>The last native ad loaded, if any.</summary>
    public NativeAd? NativeAd => _Native?.NativeAd;

    private static IAdNetwork Network => Backends.Current.FirstAds;

    private static AdNetworkSettings Ids => ServiceSettings.Current.Ads.First;

    /// <summary>Starts the three networks, once.</summary>
    public void Init()
    {
        if (_IsInit)
        {
            return;
        }

        FaceBookAudienceMgr.Get.Initialize();
        Network.Initialize(Ids.AppId);
        TestDeviceID.AddRange(ServiceSettings.Current.Ads.TestDevices);
        CreateBanners();
        if (!_IsNoAdsLight)
        {
            CreateInterstitial();
        }

        _Native = new AdvertisingNative(Network.CreateNativeLoader(Ids.UnitIdOf(AdKind.Native)), () => ReloadLater(_Native!));
        CreateVideo();
        FallbackAdsHelper.Get.Initialize();
        _IsInit = true;
    }

    /// <summary>Switches interstitials off. Banners, native ads and videos go on.</summary>
    public void SetNoAdsLight(bool enable) => _IsNoAdsLight = enable;

    /// <summary>Makes every video request succeed at once, without a video.</summary>
    public void SetNoAdsVideo(bool enable) => _IsNoAdsNoVideo = enable;

    public void ShowSmallBanner()
    {
        if (FaceBookAudienceMgr.Get is { IsReadyTopBanner: true } preferred)
        {
            preferred.ShowTopBanner();
        }
        else
        {
            _TopBanner?.Show();
        }
    }

    public void HideSmallBanner()
    {
        FaceBookAudienceMgr.GetUnlessClosing?.HideTopBanner();
        _TopBanner?.Hide();
    }

    public void ShowMediumBanner()
    {
        if (FaceBookAudienceMgr.Get is { IsReadyPopupBanner: true } preferred)
        {
            preferred.ShowPopupBanner();
        }
        else
        {
            _PopupBanner?.Show();
        }
    }

    public void HideMediumBanner()
    {
        FaceBookAudienceMgr.GetUnlessClosing?.HidePopupBanner();
        _PopupBanner?.Hide();
    }

    internal AdRequest NewRequest() => new([.. TestDeviceID]);

    private void CreateBanners()
    {
        var top = Network.CreateBanner(Ids.UnitIdOf(AdKind.TopBanner), AdSize.Banner, AdPosition.Top);
        _TopBanner = new AdvertisingBanner(top, () => ReloadLater(_TopBanner!));

        var popupSize = AdSize.MediumRectangle.Scaled(PopupBannerScale);
        var popup = Network.CreateBanner(Ids.UnitIdOf(AdKind.PopupBanner), popupSize, AdPosition.Bottom);
        _PopupBanner = new AdvertisingBanner(popup, () => ReloadLater(_PopupBanner!));
    }

    private void ReloadLater<T>(Advertising<T> unit)
        where T : IAd => StartRoutine(unit.ReLoad(_ReLoadTime));
}
