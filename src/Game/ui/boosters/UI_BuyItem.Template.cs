/*
 * Builds the purchase popup's object tree, then gathers its widgets into the component that drives
 * them. The title, price, count, explanation and icon start blank because Show fills them for the
 * item being sold.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_BuyItem
{
    private static readonly Clip Spin = Clip.Loop(24).Spin(-1);

    [Template("Prefabs/UI/" + nameof(UI_BuyItem))]
    private static void Build(SceneObject t)
    {
        t.Add(new EventListenerComponent());
        var root = t.Popup(880, 1120);
        var title = root.Ribbon("").Label;
        var cash = root.CoinBar(380).At(Anchor.Top, 0, -190);
        var stage = root.Inset("Showcase", 720, 360).At(Anchor.Top, 0, -480);
        stage.Picture("Rays", "effects/rays", 560, 560).Tinted(Theme.Gold.WithAlpha(0.45f)).Owner.Add(new ClipPlayer(Spin));
        var icon = stage.Icon("imgIcon", null, 300).At(0, 10);
        icon.Owner.Add(new ClipPlayer(Motion.Breathe));
        var count = stage.Label("txtCount", "", Theme.Title.Sized(84).Aligned(TextAlign.End), 260, 110).At(Anchor.BottomRight, -160, 80);
        var info = root.Label("txtExplication", "", Theme.Body, 740, 150).At(Anchor.Top, 0, -760);
        var buy = root.BigButton("btnBuy", "", null, Tone.Gold, Glyphs.Coin, 480).At(Anchor.Bottom, 0, 170);
        // The component's widgets are required members, so every one must be built before this
        // point. That includes the buy button, whose label serves as the price text.
        var popup = t.Add(new UI_BuyItem
        {
            imgIcon = icon,
            txtTitle = title,
            txtCount = count,
            txtPrice = buy.Label,
            txtExplication = info,
            txtUserCash = cash.Label.Owner.Add(new UI_CountEffect()),
        });
        // Joined here because the button had to exist before the popup whose method it calls.
        buy.Clicked += popup.OnBtnBuy;
        root.CloseButton(popup.Close);
    }
}
