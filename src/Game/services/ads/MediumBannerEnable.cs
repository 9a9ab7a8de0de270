namespace Tumblewick.Services;

/// <summary>Shows the popup banner for as long as its object is active.</summary>
public sealed class MediumBannerEnable : Component
{
    protected override void OnEnable() => AdvertisingMgr.Get.ShowMediumBanner();

    protected override void OnDisable() => AdvertisingMgr.GetUnlessClosing?.HideMediumBanner();
}
