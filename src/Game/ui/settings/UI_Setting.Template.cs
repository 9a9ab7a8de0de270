/*
 * Builds the settings popup, then adds the UI_Setting component and connects the controls to its
 * handlers. The upper blocks hang from the top edge and the lower rows from the bottom edge,
 * because Show changes the body's height when there are no links. Show also fills in the version,
 * and Refresh sets the two switches from the mute state.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Setting
{
    [Template("Prefabs/UI/" + nameof(UI_Setting))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(920, FullHeight);
        root.Ribbon(Words.Key("SETTINGS"));
        // The tween is left enabled, so the gear turns by itself, once in 30 seconds.
        root.Icon("Gear", Glyphs.Gear, 150).At(Anchor.TopLeft, 95, -70).Turned(-12)
            .Owner.Add(new TweenRotation { to = 360, duration = 30, style = UITweener.Style.Loop });

        var switches = root.Inset("Switches", 780, 270).At(Anchor.Top, 0, -305);
        var sound = UI_Pause.SwitchRow(switches, "Sound", Glyphs.Sound, "SOUND", 65);
        var music = UI_Pause.SwitchRow(switches, "Music", Glyphs.Music, "MUSIC", -65);
        // UI_Language uses the same key for the name of each language, so this button reads as the
        // current language's name.
        var language = root.BigButton("btnLanguage", Words.Key("LANGUAGE_NAME"), null, Tone.Blue, "settings/globe", 700, 140)
            .At(Anchor.Top, 0, -530);

        var cloud = root.Inset("Cloud", 780, 250).At(Anchor.Top, 0, -750);
        cloud.Label("txtCloud", Words.Key("SETTING_CLOUD"), Theme.Heading.Sized(46), 700, 64).At(Anchor.Top, 0, -46);
        var save = cloud.BigButton("btnSave", Words.Key("SETTING_SAVE"), null, Tone.Green, "settings/cloud_up", 350, 130).At(-180, -34);
        var load = cloud.BigButton("btnLoad", Words.Key("SETTING_LOAD"), null, Tone.Blue, "settings/cloud_down", 350, 130).At(180, -34);

        var links = root.Row("Links", 30).At(Anchor.Bottom, 0, 400);
        var support = links.BigButton("btnSupport", Words.Key("SETTING_SUPPORT"), null, Tone.Plum, "settings/mail", 350, 130);
        var share = links.BigButton("btnFacebook", Words.Key("SHARE_TITLE"), null, Tone.Plum, "settings/share", 350, 130);

        // Sits 160 below the links, exactly LinksHeight. Without links the body shrinks from 1360
        // to 1200, and this row moves into their place: 1360 - 400 and 1200 - 240 are both 960
        // from the top.
        var legal = root.Row("Legal", 30).At(Anchor.Bottom, 0, 240);
        var privacy = legal.BigButton("btnPrivacy", Words.Key("SETTING_PRIVACY"), null, Tone.Gold, "settings/shield", 350, 116);
        var terms = legal.BigButton("btnTerms", Words.Key("SETTING_TERMS"), null, Tone.Gold, "settings/scroll", 350, 116);

        var version = root.Label("txtVersion", "", Theme.Small.Sized(36), 600, 60).At(Anchor.Bottom, 0, 100);
        var popup = t.Add(new UI_Setting
        {
            btnSound = sound,
            btnBGM = music,
            txtVersion = version,
            btnSupport = support.Owner,
            btnFacebook = share.Owner,
            goLinks = links.Owner,
            Body = root,
        });
        // The switches pass their new state as on, while the audio is told to mute, so the
        // handlers invert it.
        sound.OnOffEvent += popup.OnBtnSound;
        music.OnOffEvent += popup.OnBtnBGM;
        language.Clicked += popup.OnBtnLanguage;
        save.Clicked += popup.OnBtnSave;
        load.Clicked += popup.OnBtnLoad;
        support.Clicked += popup.OnBtnSupport;
        share.Clicked += popup.OnBtnFacebook;
        privacy.Clicked += popup.OnBtnPrivacy;
        terms.Clicked += popup.OnBtnTerms;
        // Without feedback, the label gives no sign that it can be tapped. The 21st tap after
        // opening shows the build information, which stays until the next Show.
        version.Clickable(popup.OnBtnBuildInfoClick).Feedback = null;
        root.CloseButton(popup.Close);
    }
}
