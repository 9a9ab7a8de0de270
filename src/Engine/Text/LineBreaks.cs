using System.Text;

namespace Tumblewick.Engine;

/// <summary>What the general line-breaking rules do not know.</summary>
internal static class LineBreaks
{
    public const char Opportunity = '\u200B';

    /// <summary>Forbids a break; like <see cref="Opportunity"/>, it takes no room.</summary>
    public const char Joiner = '\u2060';

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsInvisible(int codePoint) => codePoint is Opportunity or Joiner;

    /// <summary>
    /// Thai has no spaces between words. Without a dictionary, this marks the places where the spelling proves that a syllable
    /// ends: before a vowel that is written first, and after one that closes its syllable. Korean puts spaces between its words and
    /// wraps only there, while the general rules would part any two syllables; so its words are joined up, with whatever letters or
    /// digits touch them.
    /// </summary>
    public static string Mark(string text)
    {
        var marked = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && IsThai(text[i - 1]) && (IsLeadingVowel(text[i]) || (ClosesSyllable(text[i - 1]) && IsConsonant(text[i]))))
            {
                marked.Append(Opportunity);
            }
            else if (i > 0 && JoinsKorean(text[i - 1], text[i]))
            {
                marked.Append(Joiner);
            }

            marked.Append(text[i]);
        }

        return marked.ToString();
    }

    /// <summary>Whether a line that ends between these two characters was cut for lack of room, in the middle of a word.</summary>
    public static bool SplitsWord(int before, int after) => IsPartOfWord(before) && IsPartOfWord(after);

    private static bool JoinsKorean(char before, char after) =>
        (IsHangul(before) && char.IsLetterOrDigit(after)) || (IsHangul(after) && char.IsLetterOrDigit(before));

    private static bool IsHangul(int codePoint) => codePoint is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF);

    private static bool IsPartOfWord(int codePoint) =>
        IsThai(codePoint) || IsHangul(codePoint) || (codePoint < 0x0E00 && char.IsLetterOrDigit((char)codePoint));

    private static bool IsLeadingVowel(char letter) => letter is >= '\u0E40' and <= '\u0E44';

    private static bool ClosesSyllable(char letter) => letter is '\u0E30' or '\u0E33' or '\u0E46';

    private static bool IsConsonant(char letter) => letter is >= '\u0E01' and <= '\u0E2E';
}
