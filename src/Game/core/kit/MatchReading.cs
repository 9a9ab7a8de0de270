using System.Text.RegularExpressions;

namespace Varnok.GameCore;

/// <summary>What the readers of the kit's bracketed text forms have in common.</summary>
internal static class MatchReading
{
    public static int Int(this Match match, string group) => int.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    public static float Float(this Match match, string group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    public static FormatException Unreadable(string text, string type, string form) =>
        new($"Can't to parse \"{text}\" to {type} format. It must have next format: {form}");
}
