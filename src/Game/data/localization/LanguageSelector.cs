namespace Tumblewick.Data;

/// <summary>Two buttons that step through the kit's languages.</summary>
public sealed class LanguageSelector : Component
{
    public required Button next { get; init; }
    public required Button previous { get; init; }

    /// <summary>Goes to the next language when the direction is above 0, else to the one before, and round at the ends.</summary>
    public static void Select(int direction)
    {
        var kit = LocalizationAssistant.main;
        var position = kit.languages.IndexOf(kit.current_language) + (direction > 0 ? 1 : -1);
        kit.LearnLanguage(position < 0 ? kit.languages[^1] : kit.languages[position % kit.languages.Count]);
        ItemCounter.RefreshAll();
    }

    protected override void Awake()
    {
        next.Clicked += () => Select(1);
        previous.Clicked += () => Select(-1);
    }
}
