/*
 * Reads a key line, which ties one character to a board object, and enters it in Key. KeyLine
 * checks the line's shape, the symbol and the object's name, then Content builds the slot content
 * from the settings that the kind allows. A bad value is a fault at the key line.
 */
namespace Tumblewick.Board;

internal sealed partial class SourceReading
{
    /// <summary>The characters that pictures give a meaning of their own.</summary>
    public const string Reserved = ".*_|-" + Letters;

    private void KeyLine(SourceLine line, string[] words)
    {
        // The = must stand alone between blanks: key #=RockBlock is a fault.
        if (words.Length < 4 || words[1].Length != 1 || words[2] != "=")
        {
            throw line.Fault("Write it as: key # = RockBlock layer=2");
        }

        var symbol = words[1][0];
        if (Reserved.Contains(symbol))
        {
            throw line.Fault($"'{symbol}' has a meaning of its own in pictures. Choose another character.");
        }

        if (!ContentKinds.All.TryGetValue(words[3], out var kind))
        {
            throw line.Fault($"There is no board object '{words[3]}'. The key takes one of: {string.Join(", ", ContentKinds.All.Keys)}.");
        }

        // Content runs before TryAdd, so a bad setting is reported ahead of a repeated symbol.
        if (!Key.TryAdd(symbol, (kind, Content(line, kind, words[4..]), line)))
        {
            throw line.Fault($"The key already has '{symbol}'.");
        }
    }

    private static SlotContent Content(SourceLine line, ContentKind kind, string[] words)
    {
        // Options refuses unknown and repeated names, so the loop below has only missing ones to
        // catch.
        var options = Options(line, words, [.. kind.Settings.Select(setting => setting.Name)]);
        var content = new SlotContent(kind.Name, kind.Type);
        foreach (var setting in kind.Settings)
        {
            if (!options.TryGetValue(setting.Name, out var text))
            {
                if (kind.Required.Contains(setting))
                {
                    throw line.Fault($"{kind.Name} needs {setting.Name}=, {setting.Range}.");
                }

                continue;
            }

            var parameter = content[setting.Name];
            if (setting.IsColour)
            {
                parameter.ItemColor = Colour(line, text, setting.Name);
            }
            else if (setting.IsReal)
            {
                // Chance limits a real setting to above 0 and at most 1.
                parameter.Float = Chance(line, text);
            }
            else
            {
                parameter.Int = Whole(line, text, setting.Name, setting.Least, setting.Most);
            }
        }

        return content;
    }
}
