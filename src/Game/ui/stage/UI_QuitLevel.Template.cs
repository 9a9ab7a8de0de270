/*
 * Builds the quit question's template. The component is added before the buttons because both bind
 * to its methods: the berry button to OnBtnQuit, which leaves the stage, the close button to
 * Close.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_QuitLevel
{
    [Template("Prefabs/UI/" + nameof(UI_QuitLevel))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(860, 760);
        root.Ribbon(Words.Key("QUIT_LEVEL"));
        root.Inset("Hollow", 700, 260).At(Anchor.Top, 0, -300).Label("txtInfo", Words.Key("QUIT_LEVEL_INFO"), Theme.Body).Stretched(36);
        var quit = t.Add(new UI_QuitLevel());
        root.BigButton("btnQuit", Words.Key("QUIT"), quit.OnBtnQuit, Tone.Berry, Glyphs.Home, 520).At(Anchor.Bottom, 0, 190);
        root.CloseButton(quit.Close);
    }
}
