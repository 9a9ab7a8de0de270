using System.Xml.Linq;

namespace Tumblewick.Data;

/// <summary>The kit's phrases. It has a language and a preference of its own, apart from <see cref="Localization"/>.</summary>
public sealed class LocalizationAssistant : ComponentAssistant<LocalizationAssistant>
{
    private const string PreferenceKey = "Language";

    private Dictionary<string, string> phrases = [];

    /// <summary>The languages on offer, in the order in which the selector goes through them. Never empty.</summary>
    public List<SystemLanguage> languages { get; init; } =
    [
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Japanese, SystemLanguage.Korean,
        SystemLanguage.Thai, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
    ];

    public SystemLanguage current_language { get; private set; }
    public SystemLanguage default_language { get; init; } = SystemLanguage.English;
    public bool use_system_language_by_default { get; init; } = true;

    /// <summary>The phrase of a key. A key without one reads as itself.</summary>
    public string this[string key]
    {
        get => phrases.TryGetValue(key, out var phrase) ? phrase : phrases[key] = key;
        set => phrases[key] = value;
    }

    /// <summary>The phrase of a key; the key itself in a scene without this component.</summary>
    public static string Phrase(string key) => main.OrNull()?[key] ?? key;

    /// <summary>Reads a language's phrase file. A phrase's first two attributes are its key and its text, whatever their names.</summary>
    public static Dictionary<string, string> Load(SystemLanguage language)
    {
        var found = new Dictionary<string, string>();
        var text = Resources.Text($"Languages/{language}");
        foreach (var phrase in string.IsNullOrEmpty(text) ? [] : SafeXml.ParseElement(text).Elements("phrase"))
        {
            if (phrase.FirstAttribute is { NextAttribute: { } value } key)
            {
                found[key.Value] = value.Value;
            }
        }

        return found;
    }

    public void LearnLanguage(SystemLanguage language)
    {
        current_language = language;
        Preferences.SetString(PreferenceKey, language.ToString());
        phrases = Load(language);
    }

    protected override void Awake()
    {
        if (!Enum.TryParse(Preferences.GetString(PreferenceKey), out SystemLanguage wanted))
        {
            wanted = use_system_language_by_default ? SystemLanguages.Device : default_language;
        }

        LearnLanguage(new[] { wanted, SystemLanguage.English, languages[0] }.First(languages.Contains));
    }
}
