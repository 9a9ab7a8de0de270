namespace Tumblewick.Engine;

/// <summary>The current world's text settings.</summary>
public static class Typography
{
    /// <summary>The tag ("ja", "zh-Hant") of the language that decides the regional forms of Han characters.</summary>
    public static string Language
    {
        get => World.State<Settings>().Language;
        set => World.State<Settings>().Language = value;
    }

    private sealed class Settings
    {
        public string Language { get; set; } = "en";
    }
}
