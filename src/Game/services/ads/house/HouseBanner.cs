namespace Tumblewick.Services;

/// <summary>A house banner: a tip on a strip at the top of the screen or on a card at its bottom.</summary>
internal sealed class HouseBanner(AdNetworkSettings settings, AdSize size, AdPosition position)
    : HouseAd(settings, position == AdPosition.Top ? AdKind.TopBanner : AdKind.PopupBanner), IBannerAd
{
    private HouseBannerView? _view;

    // The in-stage display makes room for the first network's banner whichever network serves it; with none to come it needs no room.
    public Vector2 PixelsSize => AnyNetworkFills ? size.InReferencePixels : Vector2.Zero;

    private bool AnyNetworkFills => ServiceSettings.Current.Ads is var ads
        && new[] { ads.First, ads.Second, ads.Third }.Any(network => network.SupplyOf(Kind) == AdSupply.Fill);

    public void Show()
    {
        if (IsValid && !_view.IsAlive())
        {
            _view = HouseBannerView.Show(position, PixelsSize);
        }
    }

    public void Hide()
    {
        _view.OrNull()?.Owner.Destroy();
        _view = null;
    }

    public override void Dispose()
    {
        Hide();
        base.Dispose();
    }
}
