/*
 * Picks a font family for each character and turns family names into typefaces. FamilyFor answers
 * from a cache keyed by language and character, and runs Choose on a miss. TypefaceFromStyle
 * resolves a style's family name through the same cached Face lookup that Choose tests with. Both
 * caches are concurrent, since one instance serves all worlds, and neither is emptied.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tumblewick.Engine;

/// <summary>Chooses, for each character, the bold system face that shows it best in a language. Shared by all worlds.</summary>
internal sealed class Fonts : FontMapper
{
    public const string Rounded = "Quicksand";

    private static readonly string[] Latin = [Rounded, "Arial Rounded MT Bold", "Segoe UI"];
    private static readonly string[] Thai = ["Loma", "Leelawadee UI", "Thonburi", "Noto Sans Thai"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    /// <summary>
    /// A null value records that a family is not installed, so later lookups skip the system query.
    /// </summary>
    private readonly ConcurrentDictionary<string, SKTypeface?> byFamily = new();
    private readonly ConcurrentDictionary<(string Language, int CodePoint), string> choices = new();

    public static Fonts Shared { get; } = new();

    public string FamilyFor(int codePoint, string language) =>
        choices.GetOrAdd((language, codePoint), static (key, fonts) => fonts.Choose(key.CodePoint, key.Language), this);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Face(style.FontFamily) ?? SKTypeface.Default;

    /// <summary>
    /// Han characters share code points across languages, so the language decides whose shapes
    /// appear; an unlisted one such as "en" gets Simplified.
    /// </summary>
    private static string[] HanFamilies(string language) => language switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh-Hant" => Traditional,
        _ => Simplified,
    };

    private string Choose(int codePoint, string language)
    {
        // Order is priority: for "ja", a kanji missing from the Latin families is tried in
        // Japanese before Simplified. The language's own list recurs later, at the cost of cached
        // lookups only.
        string[] families = [.. Latin, .. HanFamilies(language), .. Thai, .. Simplified, .. Japanese, .. Korean, .. Traditional];
        return Array.Find(families, Shows)
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint)?.FamilyName
            ?? Rounded;

        bool Shows(string family)
        {
            // Only the SKFont is disposed; the face stays in byFamily for later callers.
            using var font = Face(family) is { } face ? new SKFont(face) : null;
            return font?.ContainsGlyph(codePoint) == true;
        }
    }

    /// <summary>Null for a family that is not installed, for which the system would offer a substitute.</summary>
    private SKTypeface? Face(string family) => byFamily.GetOrAdd(
        family,
        static name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } face && face.FamilyName == name ? face : null);
}
