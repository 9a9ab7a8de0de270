using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>The game's languages, as the workshop names them. A world speaks one by having it as its device's language.</summary>
internal static class Languages
{
    public static IReadOnlyList<string> Codes { get; } = ["en", "fr", "de", "ja", "ko", "th", "zh-Hans", "zh-Hant"];

    /// <summary>A command's <c>--lang</c> option.</summary>
    public static Option<CultureInfo> Option() => new("--lang")
    {
        Description = $"One of {string.Join(", ", Codes)}.",
        HelpName = "CODE",
        DefaultValueFactory = _ => CultureInfo.GetCultureInfo(Codes[0]),
        CustomParser = argument =>
        {
            var code = argument.Tokens[0].Value;
            if (Codes.Contains(code))
            {
                return CultureInfo.GetCultureInfo(code);
            }

            argument.AddError($"There is no language '{code}': choose from {string.Join(", ", Codes)}.");
            return null;
        },
    };
}
