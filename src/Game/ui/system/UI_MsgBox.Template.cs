/*
 * Builds one template that serves both forms of the message box. The two button rows occupy the
 * same place, and the component's Show activates one of them. All texts start empty and their
 * labels go to the component, which fills them at each showing. The click handlers are attached
 * last, once the component exists.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_MsgBox
{
    [Template("Prefabs/UI/" + TemplateName)]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 720);
        var one = root.Group("goOneBtn").At(Anchor.Bottom, 0, 175);
        var two = root.Group("goTwoBtn").At(Anchor.Bottom, 0, 175);
        var ok = one.BigButton("btnOk", "", null);
        var no = two.BigButton("btnNo", "", null, Tone.Berry, width: 360).At(-200, 0);
        var yes = two.BigButton("btnYes", "", null, width: 360).At(200, 0);

        var box = t.Add(new UI_MsgBox
        {
            SortLayer = UIMgr.eSortLayer.CanvasSystem,
            txtBody = root.Inset("Hollow", 760, 310).At(Anchor.Top, 0, -280).Label("txtBody", "", Theme.Body.Sized(50)).Stretched(30),
            txtTitle = root.Ribbon("", 680).Label,
            goOneBtn = one,
            goTwoBtn = two,
            txtOneBtn = ok.Label,
            txtTwoBtnYes = yes.Label,
            txtTwoBtnNo = no.Label,
        });
        ok.Clicked += box.OnBtnOneOk;
        yes.Clicked += box.OnBtnTwoYes;
        no.Clicked += box.OnBtnTwoNo;
    }
}
