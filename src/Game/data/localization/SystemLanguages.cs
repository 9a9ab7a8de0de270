/*
 * Turns a locale's tag into the language that Localization and LocalizationAssistant start with
 * when no choice of the player is stored. Device passes the app's locale name to Of, which looks
 * up the part before the first hyphen, in lower case only. Chinese alone needs the second part
 * too, which IsTraditional checks: zh-Hant-HK and zh-TW are traditional, zh-Hans-HK and plain zh
 * simplified. A tag that matches nothing gives Unknown, for which Localization reads the English
 * column.
 */
namespace Tumblewick.Data;

/// <summary>Finds the <see cref="SystemLanguage"/> of a locale.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Worked out at each read, so a changed app language shows at the next one; both callers keep
    /// the result they got. A name of de-AT is cut to "de" and gives German.
    /// </summary>
    public static SystemLanguage Device => Of(App.Language.Name);

    /// <summary>The language of a tag such as fr, de-AT or zh-Hant.</summary>
    public static SystemLanguage Of(string tag) => tag.Split('-')[0] switch
    {
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "eu" => SystemLanguage.Basque,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fo" => SystemLanguage.Faroese,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "is" => SystemLanguage.Icelandic,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "zh" => IsTraditional(tag.Split('-')) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };

    // The script comes before the region in a tag, so it decides when both are given.
    private static bool IsTraditional(string[] subtags) => subtags is [_, "Hant" or "TW" or "HK" or "MO", ..];
}
