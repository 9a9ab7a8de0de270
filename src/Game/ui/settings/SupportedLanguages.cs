namespace Tumblewick.Ui;

/// <summary>The languages that the game is written in, by the numbers of <see cref="SystemLanguage"/>.</summary>
public enum SupportedLanguages
{
    English = SystemLanguage.English,
    Korean = SystemLanguage.Korean,
    Simplified_CN = SystemLanguage.ChineseSimplified,
    Traditional_CN = SystemLanguage.ChineseTraditional,
    Deutsch = SystemLanguage.German,
    Japanese = SystemLanguage.Japanese,
    French = SystemLanguage.French,
    Thai = SystemLanguage.Thai,
}
