/*
 * Asks for confirmation with two outcomes: quitting ends the app through Util.AppQuit, and
 * everything else just closes the popup. Build adds the component first, so that its methods can
 * be bound to the buttons as they are created.
 */
namespace Tumblewick.Ui;

/// <summary>Asks before the lobby's back key ends the app. Its close button, its stay button and the back key keep playing.</summary>
public sealed class UI_QuitApp : UIPopup
{
    public static UI_QuitApp? Show() => UITemplate<UIPopup>.Get.ShowUI<UI_QuitApp>();

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args) => AudioAssistant.Shot("OutGame/door_creak");

    public void OnBtnQuit() => Util.AppQuit();

    [Template("Prefabs/UI/" + nameof(UI_QuitApp))]
    private static void Build(SceneObject t)
    {
        var quit = t.Add(new UI_QuitApp());
        var root = t.Popup(880, 1040);
        root.Ribbon(Words.Key("QUIT_APP_TITLE"));
        root.CloseButton(quit.Close);

        var stage = root.Picture("Stage", "services/tip_stage", 760, 408).At(Anchor.Top, 0, -330);
        // Shares the door's x of -110, so the glow lies around the door and Morbrook stands apart
        // at 150.
        stage.Icon("Glow", "effects/glow", 420).At(-110, 10).Tinted(Theme.Gold.WithAlpha(0.5f));
        var door = stage.Icon("Door", "notices/door", 300).At(-110, 4);
        stage.Group("Morbrook", 200, 240).At(150, -36).Scaled(0.9f).Add(new Rig(MorbrookRig.Model) { StartWith = MorbrookRig.Idle });
        // Swells the door by 4 percent and back, over and over.
        door.Owner.Add(new TweenScale { from = Vector2.One, to = new Vector2(1.04f, 1.04f), duration = 1.4f, style = UITweener.Style.PingPong });
        root.Label("txtInfo", Words.Key("QUIT_APP_INFO"), Theme.Body.Sized(46), 760, 160).At(Anchor.Top, 0, -640);

        // At 340 wide and centred on -190 and 190, the two buttons end at -20 and 20, leaving 40
        // between them.
        root.BigButton("btnQuit", Words.Key("QUIT"), quit.OnBtnQuit, Tone.Berry, width: 340).At(Anchor.Bottom, -190, 175);
        root.BigButton("btnStay", Words.Key("QUIT_APP_STAY"), quit.Close, Tone.Green, Glyphs.Play, width: 340).At(Anchor.Bottom, 190, 175);
    }
}
