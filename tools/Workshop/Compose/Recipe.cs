/*
 * Turns the text of a recipe into a Recipe, which StagePlan matches to stages and StageComposer
 * draws on a shape. Parse reads line by line, and the first word picks the case that fills a list
 * or sets a value. What depends on the whole text, such as a missing goal or a symbol without a
 * key, is checked after the last line, so lines may come in any order. Faults are thrown as
 * FormatException.
 */
namespace Tumblewick.Workshop;

/// <summary>
/// A hand-written recipe: an idea, the objects that it places by rules over a shape, its goals and colours, and the kinds that must
/// have arrived before a stage may use it.
/// </summary>
internal sealed record Recipe(
    string Name,
    string Idea,
    int Colours,
    IReadOnlyList<string> Goals,
    IReadOnlyList<string> Kinds,
    bool Deep,
    string? Gravity,
    IReadOnlyList<string>? Belts,
    IReadOnlyList<string>? Teleports,
    IReadOnlyList<Placement> Placements,
    IReadOnlyDictionary<char, string> Keys,
    IReadOnlyList<string> Headings)
{
    /// <summary>Lines that pass to the stage source as they are.</summary>
    private static readonly string[] Verbatim = ["key", "spawn", "clocks", "physic", "bonus"];

    /// <summary>The word of the first goal, by which neighbours must differ.</summary>
    public string Goal => Goals[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];

    /// <exception cref="FormatException">The text is no recipe: the message says where.</exception>
    public static Recipe Parse(string name, string text)
    {
        // Colours start at 0, outside 3 to 6, so a recipe without that line fails the check at the
        // end.
        var (idea, colours, deep, gravity) = ("", 0, false, (string?)null);
        var (goals, kinds, placements, headings) = (new List<string>(), new List<string>(), new List<Placement>(), new List<string>());
        var keys = new Dictionary<char, string>();
        List<string>? belts = null;
        List<string>? teleports = null;
        // Trim also drops the carriage return of Windows line ends; numbers count from 1 for the
        // messages.
        foreach (var (raw, number) in text.Split('\n').Select((line, i) => (line.Trim(), i + 1)))
        {
            var words = raw.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string Fault(string what) => $"line {number}: {what}";
            if (raw.StartsWith("//", StringComparison.Ordinal))
            {
                // Only the first comment with text becomes the idea: a bare "//" leaves it empty
                // for the next one.
                idea = idea == "" ? raw[2..].Trim() : idea;
                continue;
            }

            switch (words)
            {
                case []:
                    break;
                // A count that is no number, as in "colours five", falls through to the default
                // case and throws.
                case ["colours", var count] when int.TryParse(count, CultureInfo.InvariantCulture, out colours):
                    break;
                // The second word is required because Goal reads it by index.
                case ["goal", _, ..]:
                    goals.Add(string.Join(' ', words));
                    break;
                case ["kinds", .. var named]:
                    kinds.AddRange(named);
                    break;
                case ["deep"]:
                    deep = true;
                    break;
                case ["gravity", var way]:
                    gravity = way;
                    break;
                case ["belts", .. var shape]:
                    belts = [.. shape];
                    break;
                case ["teleports", .. var shape]:
                    teleports = [.. shape];
                    break;
                case ["place" or "over", _, _, ..]:
                    placements.Add(Placement.Parse(words, number));
                    break;
                // Must stand before the Verbatim case, which also takes "key". From "key g = Lock
                // color=R", keys gets g with "Lock", while the whole line goes to the headings,
                // where StageComposer looks for the colour.
                case ["key", [var symbol], "=", var template, ..]:
                    keys[symbol] = template;
                    headings.Add(string.Join(' ', words));
                    break;
                case [var word, ..] when Verbatim.Contains(word):
                    headings.Add(string.Join(' ', words));
                    break;
                default:
                    throw new FormatException(Fault($"'{words[0]}' is no line of a recipe."));
            }
        }

        if (idea == "" || goals.Count == 0 || colours is < 3 or > 6)
        {
            throw new FormatException("a recipe needs a first comment line with its idea, a goal, and colours 3 to 6.");
        }

        // Throws at the first such placement; StageComposer.Draw later looks up each placed symbol
        // in Keys without a check.
        foreach (var placement in placements.Where(placement => !keys.ContainsKey(placement.Symbol)))
        {
            throw new FormatException($"line {placement.Line}: the symbol {placement.Symbol} has no key.");
        }

        return new Recipe(name, idea, colours, goals, kinds, deep, gravity, belts, teleports, placements, keys, headings);
    }
}
