namespace Oltar;

/// <summary>The first network's native ad. It loads at once and keeps its one ad for the run; the result popup draws it.</summary>
public sealed class AdvertisingNative(IAd loader, Action? failedCallback) : Advertising<IAd>(loader, failedCallback)
{
    private const string CastError = "The reply can't be cast to a native ad.";

    private NativeAd? _nativeAd;

    public NativeAd? NativeAd => _nativeAd;

    protected override void Init()
    {
        Subscribe();
        LoadAd();
    }

    protected override void LoadAd() => SendRequest();

    protected override void OnAdLoaded(object? sender, AdLoadedEventArgs args)
    {
        if (args.NativeAd is null)
        {
            OnAdFailedToLoad(sender, new AdFailedEventArgs(CastError));
            return;
        }

        _nativeAd = args.NativeAd;
        base.OnAdLoaded(sender, args);
    }

    protected override void OnShow()
    {
    }

    protected override void OnHide()
    {
    }
}
