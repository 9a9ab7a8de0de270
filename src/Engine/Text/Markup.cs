/*
 * Splits a text into spans at each recognised tag, keeping the sizes and colours in force on two
 * separate stacks. A closing tag pops only its own kind, so the two kinds may overlap. Spans are
 * produced as the caller enumerates, and adjacent tags yield empty ones.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumblewick.Engine;

/// <summary>
/// Reads the tags &lt;color=#RRGGBB[AA]&gt;, &lt;size=N&gt; and &lt;size=N%&gt; (a share of the size around it), which nest. Anything else
/// is plain text.
/// </summary>
internal static partial class Markup
{
    public static IEnumerable<TextSpan> Parse(string text, float baseSize)
    {
        // The null at the bottom means that no tag is in force; it is never popped, so Peek always
        // has an answer.
        var sizes = new Stack<float?>([null]);
        var colors = new Stack<Color?>([null]);
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return new TextSpan(text[from..tag.Index], sizes.Peek(), colors.Peek());
            // Skips the tag even when it closes nothing, so a stray closing tag vanishes from the
            // text.
            from = tag.Index + tag.Length;
            if (tag.Groups["size"] is { Success: true } size)
            {
                var value = float.Parse(size.Value, CultureInfo.InvariantCulture);
                // With a base size of 40, a 50% tag gives 20 and another inside it 10.
                sizes.Push(tag.Groups["share"].Success ? (sizes.Peek() ?? baseSize) * value / 100 : value);
            }
            else if (tag.Groups["rgb"] is { Success: true } rgb)
            {
                var alpha = tag.Groups["alpha"] is { Success: true } digits ? Hex(digits) / 255f : 1;
                colors.Push(Color.Hex(Hex(rgb), alpha));
            }
            else if (tag.Value == "</size>" && sizes.Count > 1)
            {
                sizes.Pop();
            }
            else if (tag.Value == "</color>" && colors.Count > 1)
            {
                colors.Pop();
            }
        }

        yield return new TextSpan(text[from..], sizes.Peek(), colors.Peek());
    }

    private static int Hex(Group digits) => int.Parse(digits.Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex(
        "<size=(?<size>[1-9][0-9]{0,2})(?<share>%)?>|<color=#(?<rgb>[0-9A-Fa-f]{6})(?<alpha>[0-9A-Fa-f]{2})?>|</size>|</color>")]
    private static partial Regex Tag();
}
