using System.Text;

namespace Varnok.GameCore;

public static partial class JSONUtility
{
    private enum Token
    {
        NONE,
        CURLY_OPEN,
        CURLY_CLOSE,
        SQUARED_OPEN,
        SQUARED_CLOSE,
        COLON,
        COMMA,
        STRING,
        NUMBER,
        TRUE,
        FALSE,
        NULL,
    }

    /// <summary>A recursive-descent reader with one character of look-ahead.</summary>
    private sealed class Reader(string text)
    {
        private const string WhiteSpace = " \t\n\r";
        private const string WordDelimiters = WhiteSpace + "{}[],:\"";
        private const int EscapeDigits = 4;

        private int position;

        private bool AtEnd => position >= text.Length;

        public object? ReadValue() => ReadValue(NextToken());

        /// <summary>
        /// The last arm covers the literal null as well as tokens that cannot start a value, so a
        /// caller that must tell them apart has to check the token first.
        /// </summary>
        private object? ReadValue(Token token) => token switch
        {
            Token.CURLY_OPEN => ReadObject(),
            Token.SQUARED_OPEN => ReadArray(),
            Token.STRING => ReadString(),
            Token.NUMBER => ReadNumber(),
            Token.TRUE => true,
            Token.FALSE => false,
            _ => null,
        };

        private Dictionary<string, object?>? ReadObject()
        {
            var members = new Dictionary<string, object?>();
            // Steps over the opening brace, which NextToken only looks at.
            position++;
            for (var token = NextItem(); token != Token.CURLY_CLOSE; token = NextItem())
            {
                // NONE means the end of the text or an unknown word. Either makes the whole object
                // null, and the members read so far are dropped.
                var name = token == Token.NONE ? null : ReadString();
                if (name is null || NextToken() != Token.COLON)
                {
                    return null;
                }

                // NextToken leaves the colon in place, so it is skipped here before the value is
                // looked for.
                position++;
                var value = NextToken();
                // Tells a missing or unknown value, which voids the object, from a literal null,
                // which is stored as a member.
                if (value == Token.NONE)
                {
                    return null;
                }

                // The indexer lets a repeated name overwrite the earlier value, where Add would
                // throw.
                members[name] = ReadValue(value);
            }

            return members;
        }

        private List<object?>? ReadArray()
        {
            var elements = new List<object?>();
            position++;
            for (var token = NextItem(); token != Token.SQUARED_CLOSE; token = NextItem())
            {
                // Nothing consumes a colon here, so reading on would never get past it.
                if (token is Token.NONE or Token.COLON)
                {
                    return null;
                }

                // A nested object or array that fails comes back as null and is kept as a null
                // element; it does not void this list by itself.
                elements.Add(ReadValue(token));
            }

            return elements;
        }

        private string ReadString()
        {
            var result = new StringBuilder();
            // The first step passes the opening quote. A string that is never closed runs to the
            // end of the text and is returned as far as it goes.
            for (position++; !AtEnd && text[position] != '"';)
            {
                var next = text[position++];
                // Appending null adds nothing, so an unknown escape such as \q disappears whole,
                // as does a lone backslash at the end of the text.
                result.Append(next != '\\' ? next : AtEnd ? null : ReadEscape());
            }

            position++;
            return result.ToString();
        }

        private char? ReadEscape() => text[position++] switch
        {
            var same and ('"' or '\\' or '/') => same,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => null,
        };

        private char ReadCodeUnit()
        {
            var start = position;
            position += EscapeDigits;
            return position <= text.Length
                ? (char)ushort.Parse(text.AsSpan(start, EscapeDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)
                : throw new FormatException("The text ends inside a \\u escape.");
        }

        /// <summary>
        /// A point in the word decides the type: "2.0" becomes a double and "2" a long. A word that
        /// does not parse, such as a whole number too large for a long, becomes 0.
        /// </summary>
        private object ReadNumber()
        {
            var word = ReadWord();
            if (word.Contains('.'))
            {
                return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
            }

            return long.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
        }

        private string ReadWord()
        {
            var start = position;
            while (!AtEnd && !WordDelimiters.Contains(text[position]))
            {
                position++;
            }

            return text[start..position];
        }

        /// <summary>
        /// Skips any run of commas, so separators are optional and may repeat or trail: "[1,,2,]"
        /// and "[1 2]" both give two elements.
        /// </summary>
        private Token NextItem()
        {
            var token = NextToken();
            while (token == Token.COMMA)
            {
                token = NextToken();
            }

            return token;
        }

        private Token NextToken()
        {
            while (!AtEnd && WhiteSpace.Contains(text[position]))
            {
                position++;
            }

            // Closing brackets, commas and words are consumed here, while opening brackets,
            // colons, quotes and numbers stay for the method that reads them. The last arm never
            // meets a delimiter, so ReadWord moves at least one character and an unknown word
            // cannot stall the reader.
            return AtEnd ? Token.NONE : text[position] switch
            {
                '{' => Token.CURLY_OPEN,
                '}' => Consume(Token.CURLY_CLOSE),
                '[' => Token.SQUARED_OPEN,
                ']' => Consume(Token.SQUARED_CLOSE),
                ',' => Consume(Token.COMMA),
                ':' => Token.COLON,
                '"' => Token.STRING,
                '-' or (>= '0' and <= '9') => Token.NUMBER,
                _ => ReadWord() switch { "true" => Token.TRUE, "false" => Token.FALSE, "null" => Token.NULL, _ => Token.NONE },
            };
        }

        private Token Consume(Token token)
        {
            position++;
            return token;
        }
    }
}
