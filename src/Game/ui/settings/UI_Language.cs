/*
 * Builds the language popup from Order and leaves the switching to the UI_ButtonLanguage on each
 * button. A click there changes the language, refreshes the texts and raises ChangeLanguageEvent,
 * on which the buttons update their marks. The popup itself keeps no state.
 */
namespace Tumblewick.Ui;

/// <summary>The choice of the game's language, one button for each, each named in its own language. Labels follow at once.</summary>
public sealed class UI_Language : UIPopup
{
    /// <summary>
    /// The order in which the buttons are added; a language left out gets none. Eight in two
    /// columns make four rows, 4 × 170 + 3 × 26 = 758 high, which fits the inset's 800.
    /// </summary>
    private static readonly SupportedLanguages[] Order =
    [
        SupportedLanguages.English, SupportedLanguages.French, SupportedLanguages.Deutsch, SupportedLanguages.Japanese,
        SupportedLanguages.Korean, SupportedLanguages.Thai, SupportedLanguages.Simplified_CN, SupportedLanguages.Traditional_CN,
    ];

    public static UI_Language? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Language)) as UI_Language;

    public override void Init()
    {
    }

    /// <summary>
    /// Nothing to set: the buttons mark the current language when they wake and after each change.
    /// </summary>
    public override void Show(UIParametar[] args)
    {
    }

    [Template("Prefabs/UI/" + nameof(UI_Language))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1080);
        root.Ribbon(Words.Key("SETTING_LANGUAGE"), tone: Tone.Blue);
        root.Icon("Globe", "settings/globe", 170).At(Anchor.TopLeft, 110, -80).Turned(-8);
        var grid = root.Inset("Choices", 780, 800).At(Anchor.Top, 0, -560).Grid("Buttons", 2, new Vector2(350, 170), 26);
        foreach (var language in Order)
        {
            var button = grid.BigButton($"btn{language}", "", null, Tone.Blue, width: 350, height: 170);
            var mark = button.Face.Picture("imgDisable", Theme.Art("button", Tone.Green)).Stretched(0);
            // Moved behind the label, which the green face would otherwise cover. The check is its
            // child and so shows and hides with it.
            mark.Owner.SetSiblingIndex(0);
            mark.Icon("Check", Glyphs.Check, 64).At(Anchor.TopRight, -8, -8);
            button.Label.Value = Localization.Get.GetText("LANGUAGE_NAME", (SystemLanguage)language);
            var choice = button.Owner.Add(new UI_ButtonLanguage { Language = language, textLanguage = button.Label, imgDisable = mark.Owner });
            button.Clicked += choice.OnBtnClick;
        }

        var popup = t.Add(new UI_Language());
        root.CloseButton(popup.Close);
    }
}
