/*
 * Lays out the pause popup's template and wires it up: two switch rows, then a replay and a home
 * button. The switches are handed to the popup component, whose Init subscribes to them. The
 * buttons get their handlers by event, since they are built before the component exists. SwitchRow
 * is internal so that other screens can build the same row.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Pause
{
    [Template("Prefabs/UI/" + nameof(UI_Pause))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(860, 1020);
        root.Ribbon(Words.Key("PAUSE"));
        var switches = root.Inset("Switches", 700, 300).At(Anchor.Top, 0, -330);
        // The rows are 120 high and sit at 70 and -70, which leaves a gap of 20 between them.
        var sound = SwitchRow(switches, "Sound", Glyphs.Sound, "SOUND", 70);
        var music = SwitchRow(switches, "Music", Glyphs.Music, "MUSIC", -70);
        var replay = root.BigButton("btnReplay", Words.Key("REPLAY"), null, Tone.Green, Glyphs.Replay, 560).At(Anchor.Bottom, 0, 370);
        var home = root.BigButton("btnHome", Words.Key("QUIT"), null, Tone.Berry, Glyphs.Home, 560).At(Anchor.Bottom, 0, 190);
        var pause = t.Add(new UI_Pause { btnSound = sound, btnBGM = music });
        root.CloseButton(pause.Close);
        replay.Clicked += pause.OnBtnReplay;
        home.Clicked += pause.OnBtnHome;
    }

    /// <summary>A row with an icon, a label and a switch at its right end, as the pause popup and the settings show them.</summary>
    internal static UI_ButtonSwich SwitchRow(IScenePart parent, string name, string icon, string words, float y)
    {
        var row = parent.Group(name, 620, 120).At(0, y);
        row.Icon("Icon", icon, 96).At(Anchor.Left, 60, 0).Tinted(Theme.Ink);
        row.Label("Label", Words.Key(words), Theme.Heading.Aligned(TextAlign.Start), 270, 90).At(Anchor.Left, 265, 0);
        // The switch carries no handler here; whoever receives it subscribes to its OnOffEvent and
        // sets its state.
        return row.Switch("Switch", null).At(Anchor.Right, -110, 0);
    }
}
