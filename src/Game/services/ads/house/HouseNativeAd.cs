namespace Tumblewick.Services;

/// <summary>The native house ad: a tip, which leads to a card with another when it is clicked.</summary>
internal sealed class HouseNativeAd : NativeAd
{
    private readonly HouseTip tip = HouseTip.Next();

    public override Sprite AdChoicesLogo => Sprite.Named(Glyphs.Info);

    public override IReadOnlyList<Sprite> Images => [Sprite.Named(tip.Prize)];

    public override string Headline => Localization.Get.GetText("AD_TIP_TITLE");

    public override string Body => Localization.Get.GetText(tip.TextKey);

    public override string CallToAction => Localization.Get.GetText("AD_NEXT_TIP");

    public override void Register(NativeAdView view)
    {
        foreach (var part in (SceneObject[])[view.AdChoicesLogo, .. view.Images, view.Headline, view.Body, view.CallToAction])
        {
            // A pooled popup registers the same objects each time that it is shown.
            var button = part.Get<Button>().OrNull() ?? part.Clickable(null);
            button.Clicked -= ShowAnotherTip;
            button.Clicked += ShowAnotherTip;
        }
    }

    private static void ShowAnotherTip() => HouseCard.Show(AdKind.Interstitial, _ => { });
}
