namespace Tumblewick.Data;

/// <summary>The game's language, and the texts of the text and tutorial tables in it.</summary>
public sealed class Localization : Singleton<Localization>
{
    private const string PreferenceKey = "SystemLanguage";

    private Dictionary<string, Table_text_database>? rowsByCodeName;

    public Localization() => Load();

    /// <summary>The labels on screen. Each adds itself when it is enabled and leaves when it is disabled.</summary>
    public List<ILocalizedLabel> TextList { get; } = [];

    public SystemLanguage Language
    {
        get;
        private set
        {
            field = value;
            Typography.Language = value switch
            {
                SystemLanguage.Japanese => "ja",
                SystemLanguage.Korean => "ko",
                SystemLanguage.ChineseSimplified => "zh-Hans",
                SystemLanguage.ChineseTraditional => "zh-Hant",
                _ => "en",
            };
        }
    }

    /// <summary>Takes the player's choice or, until there is one, the device's language.</summary>
    public void Load() => Language = (SystemLanguage)Preferences.GetInt(PreferenceKey, (int)SystemLanguages.Device);

    public void Save()
    {
        Preferences.SetInt(PreferenceKey, (int)Language);
        Preferences.Save();
    }

    /// <summary>Sets and stores the language. The labels follow at <see cref="RefreshAll"/>.</summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        Language = language;
        Save();
    }

    public void RefreshAll()
    {
        // Walk a copy: a refresh can show or hide other labels.
        foreach (var label in TextList.ToArray())
        {
            label.Refresh();
        }
    }

    public string GetCodeName(int key) => Table_text_database.Data.TryGetValue(key, out var row) ? row.codename : "";

    public string GetText(int key) => GetText(GetCodeName(key));

    public string GetText(string codename) => GetText(codename, Language);

    /// <summary>The text of a code name, or "?" and the code name when there is none.</summary>
    public string GetText(string codename, SystemLanguage language)
    {
        rowsByCodeName ??= Table_text_database.Data.Values.DistinctBy(row => row.codename).ToDictionary(row => row.codename);
        return rowsByCodeName.TryGetValue(codename, out var row) ? GetLocalText(row, language) : "?" + codename;
    }

    public string GetText(string codename, SystemLanguage language, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetText(codename, language), arguments);

    public string GetTextFormat(string codename, params object[] arguments) => GetText(codename, Language, arguments);

    /// <summary>A row's cell for a language. A language without a column reads English; an empty cell stays empty.</summary>
    public string GetLocalText(Table_text_database row, SystemLanguage language) => CellOf(row, language);

    public string GetTutorialText(Table_tutorial_database row) => CellOf(row, Language);

    private static string CellOf(ITranslatedRow row, SystemLanguage language) => language switch
    {
        SystemLanguage.French => row.fr,
        SystemLanguage.German => row.DEUTSCH,
        SystemLanguage.Japanese => row.Japanese,
        SystemLanguage.Korean => row.kr,
        SystemLanguage.Thai => row.Thailand,
        SystemLanguage.ChineseSimplified => row.SIMPLIFIED_CN,
        SystemLanguage.ChineseTraditional => row.TRADITIONAL_CN,
        _ => row.en,
    };
}
