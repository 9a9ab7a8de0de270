/*
 * Turns nested values into compact JSON by recursion, with every level appending to the same
 * buffer. Write chooses the form by runtime type and hands lists and maps to WriteAll, which calls
 * back for each item. The values must not contain themselves, since nothing stops the recursion.
 */
using System.Text;

namespace Varnok.GameCore;

public static partial class JSONUtility
{
    /// <summary>Writes nested values into one buffer.</summary>
    private sealed class Writer
    {
        private readonly StringBuilder buffer = new();

        /// <summary>
        /// Types without an arm of their own, such as strings, chars and enums, end up as quoted
        /// text. Floats keep 7 significant digits and doubles 15; a double of 2.0 is written as
        /// "2", which the Reader returns as a long.
        /// </summary>
        public StringBuilder Write(object? value) => value switch
        {
            null => buffer.Append("null"),
            bool flag => buffer.Append(flag ? "true" : "false"),
            IList list => WriteAll('[', list.Cast<object?>(), element => Write(element), ']'),
            IDictionary map => WriteAll('{', map.Keys.Cast<object>(), key => WriteMember(key, map[key]), '}'),
            float single => buffer.Append(single.ToString("G7", CultureInfo.InvariantCulture)),
            double real => buffer.Append(real.ToString("G15", CultureInfo.InvariantCulture)),
            sbyte or byte or short or ushort or int or uint or long or ulong or decimal => buffer.Append(TextOf(value)),
            _ => WriteString(TextOf(value)),
        };

        private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private static string Escape(char character) => character switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            >= ' ' and <= '~' => character.ToString(),
            _ => $"\\u{(int)character:x4}",
        };

        private StringBuilder WriteString(string text) => buffer.Append('"').AppendJoin("", text.Select(Escape)).Append('"');

        private void WriteMember(object key, object? value)
        {
            // JSON names must be strings, so a key of another type is written as its text: 1
            // becomes "1".
            WriteString(TextOf(key)).Append(':');
            Write(value);
        }

        private StringBuilder WriteAll<T>(char open, IEnumerable<T> items, Action<T> write, char close)
        {
            buffer.Append(open);
            foreach (var (index, item) in items.Index())
            {
                // The comma goes before each item but the first, which leaves none trailing and
                // makes an empty collection "[]" or "{}".
                buffer.Append(index > 0 ? "," : "");
                write(item);
            }

            return buffer.Append(close);
        }
    }
}
