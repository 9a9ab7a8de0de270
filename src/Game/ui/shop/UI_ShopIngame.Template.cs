/*
 * Lays out the shop shown inside a stage: the shared frame with a shorter list, a coin bar at the
 * top and a plate with the video reward at the bottom.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_ShopIngame
{
    [Template("Prefabs/UI/" + nameof(UI_ShopIngame))]
    private static void Build(SceneObject t)
    {
        // The list is 340 shorter than the full shop's but the popup only 140, which leaves room
        // for the reward plate.
        var (root, goods) = Frame(t, height: 1500, listHeight: 1030);
        var cash = t.CoinBar(400).At(Anchor.Top, 0, -56);

        var free = root.Plate("FreeReward", Tone.Blue, 820, 170).At(Anchor.Bottom, 0, 160);
        free.Icon("Glow", "effects/glow", 260).At(Anchor.Left, 110, 0).Tinted(Theme.Gold.WithAlpha(0.7f));
        free.Icon("Coin", Glyphs.Coin, 120).At(Anchor.Left, 110, 4);
        var count = free.Label("txtRewardCount", "", Theme.On(Tone.Blue, 64), 200, 90).At(Anchor.Left, 280, 0);
        var button = free.VideoButton("btnHomeFree", "", null, 380, 130).At(Anchor.Right, -205, 6);
        button.Owner.Add(new TweenScale { from = new(1), to = new(1.05f), duration = 0.7f, style = UITweener.Style.PingPong });

        // The timer text is the video button's own label, so the countdown and "FREE" appear on
        // the button.
        var shop = t.Add(new UI_ShopIngame
        {
            GoodsList = goods,
            btnHomeFree = button,
            txtRewardAds = button.Label,
            txtRewardCount = count,
            txtUserCash = cash.Label.Owner.Add(new UI_CountEffect()),
        });
        button.Clicked += shop.OnBtnFree;
        root.CloseButton(shop.Close);
    }
}
