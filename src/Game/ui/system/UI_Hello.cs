/*
 * Shows a fixed greeting that takes no parameters. Build adds the component before the buttons,
 * because the close button and the OK button both bind to its Close.
 */
namespace Tumblewick.Ui;

/// <summary>A greeting with one button that closes it.</summary>
public sealed class UI_Hello : UIPopup
{
    public static UI_Hello? Show() => UITemplate<UIPopup>.Get.ShowUI<UI_Hello>();

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
    }

    [Template("Prefabs/UI/" + nameof(UI_Hello))]
    private static void Build(SceneObject t)
    {
        var hello = t.Add(new UI_Hello());
        var root = t.Popup(800, 700);
        root.Ribbon(Words.Key("HELLO_TITLE"));
        root.CloseButton(hello.Close);
        root.Label("txtInfo", Words.Key("HELLO_INFO"), Theme.Body, 640, 200).At(0, 60);
        root.BigButton("btnOk", Words.Key("OK"), hello.Close).At(Anchor.Bottom, 0, 160);
    }
}
