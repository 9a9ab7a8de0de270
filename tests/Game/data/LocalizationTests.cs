/*
 * Checks which language the game's texts come out in, for two separate systems. Localization
 * follows the device's locale until the player chooses a language, and keeps that choice as a
 * number under "SystemLanguage". LocalizationAssistant keeps a language name of its own under
 * "Language" and reads its phrases from XML files. Each test starts a headless host first, since
 * the texts and preferences are then read through static members.
 */
using System.Text;
using Tumblewick.Data;

namespace Tumblewick.Tests.Game;

public sealed class LocalizationTests
{
    /// <summary>
    /// Indonesian has no texts here and gets English. The script outranks the region, so zh-Hans-HK
    /// is Simplified, while zh-TW names no script and gets Traditional.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "Français", "Bienvenue")]
    [InlineData("de-AT", "Deutsch", "Willkommen")]
    [InlineData("ja-JP", "日本語", "ようこそ")]
    [InlineData("ko-KR", "한국어", "환영")]
    [InlineData("th-TH", "ไทย", "ยินดีต้อนรับ")]
    [InlineData("zh-Hans-HK", "简体中文", "欢迎")]
    [InlineData("zh-TW", "繁體中文", "歡迎")]
    [InlineData("id-ID", "English", "Welcome")]
    public void The_first_start_speaks_the_language_of_the_device(string locale, string name, string greeting)
    {
        using var host = Start(locale, new PreferenceStore());
        var welcome = Table_tutorial_database.Data.Values.First(line => line.codename == "WELCOME");

        Assert.Equal(name, Localization.Get.GetText("LANGUAGE_NAME"));
        Assert.Contains(greeting, Localization.Get.GetTutorialText(welcome));
        // Following the device stores nothing, so a later change of the device's language still
        // counts.
        Assert.False(Preferences.HasKey("SystemLanguage"));
    }

    [Fact]
    public void A_chosen_language_outlasts_a_restart()
    {
        var preferences = new PreferenceStore();
        using (Start("fr-FR", preferences))
        {
            Localization.Get.ChangeLanguage(SystemLanguage.Korean);
            Assert.Equal(23, preferences.GetInt("SystemLanguage"));
        }

        // The device is still French and the store is the same one, so Korean can only come from
        // the stored choice.
        using var host = Start("fr-FR", preferences);
        Assert.Equal("레벨 12", Localization.Get.GetTextFormat("LEVEL", 12));
    }

    [Fact]
    public void A_text_is_the_first_row_of_its_name_and_never_falls_back_to_English()
    {
        using var host = Start("de-DE", new PreferenceStore());
        Table_text_database.Data = new()
        {
            [1] = new() { index = 1, codename = "HI", en = "Hello" },
            [2] = new() { index = 2, codename = "HI", DEUTSCH = "Hallo" },
        };

        // Number 2 leads to the name HI, and the first row of that name is row 1. It has no German
        // text, so the result is empty, neither "Hello" nor "Hallo". Names are case-sensitive, and
        // a miss gives a question mark with the name, or alone for a number.
        Assert.Equal(["", "?hi", "?"], new[] { Localization.Get.GetText(2), Localization.Get.GetText("hi"), Localization.Get.GetText(3) });
    }

    /// <summary>
    /// Polish is a known language that the kit doesn't offer, which gives English; Klingon is no
    /// language at all, which gives the device's German.
    /// </summary>
    [Theory]
    [InlineData(null, "German", "Münzen")]
    [InlineData("Thai", "Thai", "เหรียญ")]
    [InlineData("Polish", "English", "Coins")]
    [InlineData("Klingon", "German", "Münzen")]
    public void The_kit_takes_its_own_stored_language_when_it_offers_it(string? stored, string chosen, string coins)
    {
        using var host = Start("de-DE", new PreferenceStore());
        if (stored is not null)
        {
            Preferences.SetString("Language", stored);
        }

        // The stored name has to be in place before this, because the kit settles its language as
        // it is added.
        var kit = new SceneObject("Kit").Add(new LocalizationAssistant());

        Assert.Equal((chosen, coins, "no/phrase"), (Preferences.GetString("Language"), kit["id/coin"], kit["no/phrase"]));
    }

    /// <summary>
    /// English is first and ChineseTraditional last. Direction 0 steps back just as -1 does, and a
    /// language outside the list enters at the first or last one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, 1, SystemLanguage.English)]
    [InlineData(SystemLanguage.English, 0, SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Polish, 1, SystemLanguage.English)]
    [InlineData(SystemLanguage.Polish, -1, SystemLanguage.ChineseTraditional)]
    public void The_selector_goes_round_the_kit_languages(SystemLanguage from, int direction, SystemLanguage to)
    {
        using var host = new HeadlessHost();
        var kit = new SceneObject("Kit").Add(new LocalizationAssistant());
        kit.LearnLanguage(from);

        LanguageSelector.Select(direction);

        Assert.Equal(to, kit.current_language);
    }

    [Fact]
    public void A_phrase_file_is_read_by_attribute_position_and_the_last_phrase_wins()
    {
        using var host = new HeadlessHost();
        // The first attribute is the key and the second the text, whatever their names. The nested
        // phrase, the other element and the phrase with a single attribute are all skipped.
        var file = """
            <r><phrase b="k" a="old"/><phrase x="k" y="new"><phrase a="n" b="n"/></phrase><other a="o" b="o"/><phrase a="x"/></r>
            """;
        Resources.Replace("Languages/Polish", Encoding.UTF8.GetBytes(file));

        Assert.Equal(new Dictionary<string, string> { ["k"] = "new" }, LocalizationAssistant.Load(SystemLanguage.Polish));
    }

    /// <summary>
    /// Two hosts given the same store act as two runs on one device.
    /// </summary>
    private static HeadlessHost Start(string locale, PreferenceStore preferences) =>
        new(new WorldSetup { Preferences = preferences, Platform = new HeadlessPlatform { Language = new CultureInfo(locale) } });
}
