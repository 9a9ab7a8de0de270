using System.Text;
using System.Text.RegularExpressions;

namespace Tumblewick.Workshop;

/// <summary>
/// Finds the string literals of C# source, outside comments and character literals, as <see cref="Ask"/>s. It reads plain,
/// verbatim, interpolated and raw literals; an interpolation, a "{placeholder}" and a neighbouring + become holes.
/// </summary>
internal static partial class CSharpLiterals
{
    public static IEnumerable<Ask> In(string file, string code)
    {
        var lines = LineStarts(code);
        var found = new List<Ask>();
        for (var i = 0; i < code.Length;)
        {
            if (code.AsSpan(i).StartsWith("//"))
            {
                i = End(code.IndexOf('\n', i), code.Length);
            }
            else if (code.AsSpan(i).StartsWith("/*"))
            {
                i = End(code.IndexOf("*/", i + 2, StringComparison.Ordinal), code.Length - 2) + 2;
            }
            else if (code[i] == '\'')
            {
                i = SkipCharacter(code, i);
            }
            else if (StartsLiteral(code, i))
            {
                var start = i;
                var text = Read(code, ref i);
                var joint = Ask.Joint.ToString();
                var pattern = (Before(code, start) == '+' ? joint : "") + Placeholder().Replace(text, Ask.Hole.ToString()) + (After(code, i) == '+' ? joint : "");
                found.Add(new Ask(file, Line(lines, start), pattern));
            }
            else
            {
                i++;
            }
        }

        return found;
    }

    private static int End(int index, int otherwise) => index < 0 ? otherwise : index;

    private static bool StartsLiteral(string code, int i)
    {
        var j = i;
        while (j < code.Length && code[j] is '$' or '@')
        {
            j++;
        }

        var identifierBefore = i > 0 && (char.IsLetterOrDigit(code[i - 1]) || code[i - 1] == '_');
        return j < code.Length && code[j] == '"' && !(identifierBefore && j > i);
    }

    /// <summary>Reads the literal that starts at <paramref name="i"/>, and leaves <paramref name="i"/> after it.</summary>
    private static string Read(string code, ref int i)
    {
        var (interpolated, verbatim) = (0, false);
        for (; code[i] != '"'; i++)
        {
            interpolated += code[i] == '$' ? 1 : 0;
            verbatim |= code[i] == '@';
        }

        var quotes = 0;
        while (i + quotes < code.Length && code[i + quotes] == '"')
        {
            quotes++;
        }

        // Two quotes with nothing between them are an empty literal, not the start of a raw one.
        if (quotes == 2)
        {
            i += 2;
            return "";
        }

        var raw = quotes >= 3;
        i += raw ? quotes : 1;
        var text = new StringBuilder();
        while (i < code.Length)
        {
            if (raw ? code.AsSpan(i).StartsWith(new string('"', quotes)) : code[i] == '"' && !(verbatim && At(code, i + 1) == '"'))
            {
                i += raw ? quotes : 1;
                break;
            }

            if (interpolated > 0 && code[i] == '{' && !(At(code, i + 1) == '{' && !raw))
            {
                i = SkipHole(code, i);
                text.Append(Ask.Hole);
                continue;
            }

            var escaped = (!raw && !verbatim && code[i] == '\\') || (interpolated > 0 && !raw && code[i] is '{' or '}' && At(code, i + 1) == code[i])
                || (verbatim && code[i] == '"');
            i += escaped ? 1 : 0;
            text.Append(At(code, i));
            i++;
        }

        // A raw literal's indentation and its first and last line breaks are no part of it.
        return raw ? text.ToString().Trim() : text.ToString();
    }

    /// <summary>Skips an interpolation, with whatever braces and literals it holds.</summary>
    private static int SkipHole(string code, int i)
    {
        var depth = 0;
        while (i < code.Length)
        {
            if (StartsLiteral(code, i))
            {
                Read(code, ref i);
                continue;
            }

            depth += code[i] switch { '{' => 1, '}' => -1, _ => 0 };
            i++;
            if (depth == 0)
            {
                break;
            }
        }

        return i;
    }

    private static int SkipCharacter(string code, int i)
    {
        var j = i + 1;
        while (j < code.Length && code[j] != '\'' && code[j] != '\n')
        {
            j += code[j] == '\\' ? 2 : 1;
        }

        return j + 1;
    }

    private static char At(string code, int i) => i < code.Length ? code[i] : '\0';

    private static char Before(string code, int i)
    {
        while (i > 0 && char.IsWhiteSpace(code[i - 1]))
        {
            i--;
        }

        return i > 1 && code[i - 1] == '+' && code[i - 2] != '+' ? '+' : '\0';
    }

    private static char After(string code, int i)
    {
        while (i < code.Length && char.IsWhiteSpace(code[i]))
        {
            i++;
        }

        return At(code, i) == '+' && At(code, i + 1) is not '+' and not '=' ? '+' : '\0';
    }

    private static List<int> LineStarts(string code) =>
        [0, .. code.Index().Where(pair => pair.Item == '\n').Select(pair => pair.Index + 1)];

    private static int Line(List<int> starts, int index)
    {
        var found = starts.BinarySearch(index);
        return (found >= 0 ? found : ~found - 1) + 1;
    }

    /// <summary>A name that code fills in with Replace or Format, such as "{color}", "{n}" or "{0}".</summary>
    [GeneratedRegex(@"\{[A-Za-z0-9_]+\}")]
    private static partial Regex Placeholder();
}
