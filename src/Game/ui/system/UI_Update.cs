/*
 * Blocks the game behind a required update. Show writes the given version into a badge, Back does
 * nothing and Build creates no close button, so OnBtnClick is the only way on.
 */
namespace Tumblewick.Ui;

/// <summary>The forced update. It can't be closed: its one button opens the store page and quits.</summary>
public sealed class UI_Update : UIPopup
{
    public const string key_version = "key_version";

    public required Text txtVersion { get; init; }

    public static UI_Update? Show(string version) => UITemplate<UIPopup>.Get.ShowUI<UI_Update>(new UIParametar(key_version, version));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args) => txtVersion.Value = Util.GetValue<string>(args, key_version) ?? "";

    /// <summary>
    /// Empty on purpose: the base behaviour must not run, or the back key could get past the
    /// update.
    /// </summary>
    public override void Back()
    {
    }

    public void OnBtnClick()
    {
        // The pattern rejects both null and an empty link; without a page the click still quits.
        if (Project.internalAppLink is { Length: > 0 } page)
        {
            Util.OpenURL(page);
        }

        // Comes after the page is opened, since the app can't open it once it has quit.
        Util.AppQuit();
    }

    [Template("Prefabs/UI/UI_Update")]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1020);
        root.Ribbon(Words.Key("UPDATE_TITLE"));
        var stage = root.Picture("Stage", "services/tip_stage", 760, 408).At(Anchor.Top, 0, -330);
        stage.Icon("Rays", "effects/rays", 380).At(0, 10).Tinted(Theme.Gold);
        stage.Icon("Icon", "app/icon", 240).At(0, 30);
        root.Label("txtBody", Words.Key("UPDATE_BODY"), Theme.Body.Sized(48), 760, 190).At(Anchor.Top, 0, -645);

        // Creates the version badge along with the component, which requires its label; the button
        // follows because it binds to OnBtnClick.
        var popup = t.Add(new UI_Update
        {
            SortLayer = UIMgr.eSortLayer.CanvasSystem,
            txtVersion = stage.Badge("Version", "", Tone.Gold, 300, 92).At(0, -126).Label,
        });
        root.BigButton("btnUpdate", Words.Key("UPDATE"), popup.OnBtnClick, width: 520).At(Anchor.Bottom, 0, 175);
    }
}
