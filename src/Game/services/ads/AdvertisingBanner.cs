namespace Oltar;

/// <summary>A banner of the first network. It loads when it is first shown, and after that only to retry a failure.</summary>
public sealed class AdvertisingBanner(IBannerAd ad, Action? failedCallback) : Advertising<IBannerAd>(ad, failedCallback)
{
    public Vector2 PixelsSize => _Ad.PixelsSize;

    public string sizeString => FormattableString.Invariant($"{PixelsSize.X}x{PixelsSize.Y}");

    protected override void Init() => Subscribe();

    protected override void LoadAd() => SendRequest();

    protected override void OnShow() => _Ad.Show();

    protected override void OnHide() => _Ad.Hide();
}
