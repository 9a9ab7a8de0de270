/*
 * Builds the booster tooltip as a hidden, zero-sized root with a bubble 150 above it, so that Show
 * can place the root right on a button.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_ItemLockInfo
{
    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Sized(0, 0);
        var bubble = t.Bubble("Bubble", "", 460, 120).At(0, 150);
        bubble.Label.Style = Theme.Heading.Sized(40);
        bubble.Face.Icon("Lock", Glyphs.Lock, 76).At(Anchor.Left, 8, 8);
        bubble.Label.Owner.Stretched(80, 12, 26, 20);
        // Sits on the bubble and not on the root, whose scale Show sets from its caller. It starts
        // disabled because Show rewinds and plays it.
        var pop = bubble.Face.Owner.Add(new TweenScale { from = new(0.3f), to = Vector2.One, duration = 0.25f, animationCurve = Ease.OutBack, Enabled = false });
        var info = t.Add(new UI_ItemLockInfo { txtInfo = bubble.Label, tweenScale = pop });
        bubble.Face.Clickable(info.OnBtnClick);
        t.Hidden();
    }
}
