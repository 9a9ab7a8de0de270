/*
 * Keeps a card for a native ad at the bottom of the result popup and fills it from the ad that it
 * is handed. Build lays the card out hidden, with empty texts, and puts the component on the card
 * itself. The popup calls Show each time it opens, which hides the card again or fills and
 * registers it, so one card serves ad after ad.
 */
namespace Tumblewick.Ui;

/// <summary>The place of a native ad under the result popup. It stays hidden while no ad is loaded.</summary>
public sealed class ResultNativeAd : Component
{
    public required Image imgMain { get; init; }

    public required Image imgAdChoicesLogo { get; init; }

    public required Text txtNativeHeadline { get; init; }

    public required Text txtNativeBody { get; init; }

    public required Text txtAction { get; init; }

    public required SceneObject btnCallToAction { get; init; }

    /// <summary>Shows the ad and lets its network handle clicks on its parts; without one the area hides.</summary>
    public void Show(NativeAd? ad)
    {
        Owner.SetActive(ad is not null);
        if (ad is null)
        {
            return;
        }

        imgAdChoicesLogo.Sprite = ad.AdChoicesLogo;
        // An ad may come without images; the picture then has no sprite, and the one of an earlier
        // ad doesn't stay.
        imgMain.Sprite = ad.Images.Count > 0 ? ad.Images[0] : null;
        (txtNativeHeadline.Value, txtNativeBody.Value, txtAction.Value) = (ad.Headline, ad.Body, ad.CallToAction);
        // Registered last, with the parts already filled. The button's whole object is passed, not
        // just its label.
        ad.Register(new NativeAdView(imgAdChoicesLogo.Owner, [imgMain.Owner], txtNativeHeadline.Owner, txtNativeBody.Owner, btnCallToAction));
    }

    public static ResultNativeAd Build(SceneObject popup)
    {
        // Hidden until Show gets an ad, so an empty card never flashes up.
        var card = popup.Card("goNativeAD", 900, 250).At(Anchor.Bottom, 0, 150).Hidden();
        var main = card.Picture("imgMain", "kit/inset", 200, 200).At(Anchor.Left, 125, 0);
        main.KeepAspect = true;
        var action = card.BigButton("btnCallToAction", "", null, Tone.Blue, width: 240, height: 110).At(Anchor.Right, -150, -40);
        return card.Owner.Add(new ResultNativeAd
        {
            imgMain = main,
            imgAdChoicesLogo = card.Icon("imgAdChoicesLogo", null, 44).At(Anchor.TopRight, -36, -36),
            txtNativeHeadline = card.Label("txtNativeHeadline", "", Theme.Heading.Sized(44).Aligned(TextAlign.Start), 400, 60).At(Anchor.TopLeft, 450, -55),
            txtNativeBody = card.Label("txtNativeBody", "", Theme.Small.Aligned(TextAlign.Start, TextAlign.Start), 400, 120).At(Anchor.Left, 450, -40),
            txtAction = action.Label,
            btnCallToAction = action.Owner,
        });
    }
}
