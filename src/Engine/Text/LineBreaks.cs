using System.Text;

namespace Tumblewick.Engine;

/// <summary>What the general line-breaking rules do not know.</summary>
internal static class LineBreaks
{
    public const char Opportunity = '\u200B';

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    /// <summary>
    /// Thai has no spaces between words. Without a dictionary, this marks the places where the spelling proves that a syllable
    /// ends: before a vowel that is written first, and after one that closes its syllable.
    /// </summary>
    public static string MarkThai(string text)
    {
        var marked = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && IsThai(text[i - 1]) && (IsLeadingVowel(text[i]) || (ClosesSyllable(text[i - 1]) && IsConsonant(text[i]))))
            {
                marked.Append(Opportunity);
            }

            marked.Append(text[i]);
        }

        return marked.ToString();
    }

    /// <summary>Whether a line that ends between these two characters was cut for lack of room, in the middle of a word.</summary>
    public static bool SplitsWord(int before, int after) => IsPartOfWord(before) && IsPartOfWord(after);

    private static bool IsPartOfWord(int codePoint) => IsThai(codePoint) || (codePoint < 0x0E00 && char.IsLetterOrDigit((char)codePoint));

    private static bool IsLeadingVowel(char letter) => letter is >= '\u0E40' and <= '\u0E44';

    private static bool ClosesSyllable(char letter) => letter is '\u0E30' or '\u0E33' or '\u0E46';

    private static bool IsConsonant(char letter) => letter is >= '\u0E01' and <= '\u0E2E';
}
