/*
 * Builds the notice's template: a scrolled text, a hide-for-today switch and two alternative
 * button rows. The rows share one position, and the component's Show activates the one with or
 * without the update button. OK, later and the close button all bind to Close, so each passes
 * through its hide-today check and follow-up action. The update button only opens the store page.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Notice
{
    [Template("Prefabs/UI/" + nameof(UI_Notice))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(920, 1400, Entrance.Drop);
        root.Ribbon(Words.Key("NOTICE_TITLE"), 700);
        var page = root.Inset("Page", 800, 830).At(Anchor.Top, 0, -625);
        var scroll = page.ScrollColumn("Scroll", 760, 790).At(0, 0);
        scroll.Content.Group("Margin", 700, 20);
        var body = scroll.Content.Paragraph("txtBody", "", Theme.Body.Sized(40), 680);
        var letter = root.Icon("Letter", "notices/letter", 210).At(Anchor.TopLeft, 110, -170).Turned(-8);
        // Starts at -8, the angle the icon was just given, so the sway begins without a jump.
        letter.Owner.Add(new TweenRotation { from = -8, to = 4, duration = 1.6f, style = UITweener.Style.PingPong });

        var hide = root.Group("HideToday", 760, 110).At(Anchor.Bottom, 0, 330);
        hide.Label("Label", Words.Key("NOTICE_HIDE_TODAY"), Theme.Heading.Sized(44).Aligned(TextAlign.Start), 540, 90).At(Anchor.Left, 290, 0);
        // Has no handler, because the component reads the switch only when the notice closes.
        var flip = hide.Switch("Switch", null).At(Anchor.Right, -110, 0);

        var one = root.Group("goOneBtn").At(Anchor.Bottom, 0, 175);
        var two = root.Group("goTwoBtn").At(Anchor.Bottom, 0, 175);
        // Added after the text, switch and rows that it requires, and before the buttons that bind
        // to its methods.
        var notice = t.Add(new UI_Notice
        {
            txtBody = body,
            TextRect = scroll.Content.EnsureRect(),
            ui_ButtonSwich = flip,
            goOneBtn = one,
            goTwoBtn = two,
        });
        one.BigButton("btnOk", Words.Key("OK"), notice.Close, width: 520);
        two.BigButton("btnLater", Words.Key("CLOSE"), notice.Close, Tone.Berry, width: 360).At(-200, 0);
        two.BigButton("btnUpdate", Words.Key("UPDATE"), notice.OnBtnUpdate, width: 360).At(200, 0);
        root.CloseButton(notice.Close);
    }
}
