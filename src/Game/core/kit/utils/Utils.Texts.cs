using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Varnok.GameCore;

public static partial class Utils
{
    private const string KeyCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex addSpacesRegex { get; }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string FormatText(this string text, params object?[] values) => string.Format(CultureInfo.InvariantCulture, text, values);

    /// <summary>Puts a blank before every capital but the first: "ChipPhysic" becomes "Chip Physic".</summary>
    public static string NameFormat(this string name) => addSpacesRegex.Replace(name, " ");

    /// <summary>Cuts the prefix and the suffix off a name that has them.</summary>
    public static string NameFormat(this string name, string? prefix, string? suffix, bool addSpaces)
    {
        if (prefix is not null && name.StartsWith(prefix, StringComparison.Ordinal))
        {
            name = name[prefix.Length..];
        }

        if (suffix is not null && name.EndsWith(suffix, StringComparison.Ordinal))
        {
            name = name[..^suffix.Length];
        }

        return addSpaces ? name.NameFormat() : name;
    }

    /// <summary>The checksum stored beside saved texts. It notices damage, not forgery. Half a surrogate pair throws.</summary>
    public static double CheckSum(this string text)
    {
        var sum = 0.0;
        var previous = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Both halves of a pair count as the code point that they make together.
            var endsPair = i > 0 && char.IsSurrogatePair(text[i - 1], text[i]);
            var code = endsPair ? previous : char.ConvertToUtf32(text, i);
            sum += unchecked((previous + 1) * (i + 1) * (code + 1));
            previous = code;
        }

        return sum;
    }

    /// <summary>Random letters and digits, for naming things. Not a secret.</summary>
    public static string GenerateKey(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => KeyCharacters[Rng.Cosmetic.Range(0, KeyCharacters.Length)]));
}
