/*
 * Reads the lines of a stage source that stand outside its pictures and tutorial, and stores most
 * results on Source. StageParser calls Heading for each such line. Heading checks the first word,
 * refuses a repeat where only one line is allowed, and passes the line to its reader; words
 * without a case there go on to Setting, and from there to Parameter. A value that fails its check
 * throws a fault at its line.
 */
namespace Tumblewick.Board;

internal sealed partial class SourceReading
{
    /// <summary>
    /// A word added here needs a case in Heading or Setting as well, or its line would be read as a
    /// param line.
    /// </summary>
    private static readonly string[] Words =
    [
        "moves", "colours", "stars", "coins", "goal", "key", "spawn", "physic", "deep", "rule", "bonus", "clocks", "mask", "randomize",
        "param",
    ];

    public void Heading(string word, SourceLine line)
    {
        var words = line.Words;
        if (!Words.Contains(word))
        {
            throw line.Fault($"'{word}' begins no line. A line begins with one of: {string.Join(", ", Words)}, or a picture's name.");
        }

        // The four words named here may repeat. Any other is entered in Source.Lines, which Block
        // also uses for pictures, and TryAdd fails on its second line.
        if (word is not ("goal" or "key" or "spawn" or "param") && !Source.Lines.TryAdd(word, line.Number))
        {
            throw line.Fault($"There is already a line of {word}.");
        }

        switch (word)
        {
            case "moves":
                Source.Moves = Whole(line, Argument(line, words, 1, "moves 25"), "moves", 1);
                break;
            case "colours":
                Source.Colours = Whole(line, Argument(line, words, 1, "colours 4"), "colours", 2, 6);
                break;
            case "stars":
                Stars(line, words);
                break;
            case "coins":
                Source.Coins = Whole(line, Argument(line, words, 1, "coins 100"), "coins", 1);
                break;
            case "goal":
                Goal(line, words);
                break;
            case "key":
                KeyLine(line, words);
                break;
            case "spawn":
                Spawn(line, words);
                break;
            default:
                Setting(word, line, words);
                break;
        }
    }

    private void Stars(SourceLine line, string[] words)
    {
        if (words.Length != 4)
        {
            throw line.Fault("Write the scores of one, two and three stars: stars 12000 24000 36000");
        }

        var scores = words[1..].Select(score => Whole(line, score, "stars", 1)).ToArray();
        // Equal scores are refused too: stars 12000 12000 36000 is a fault.
        if (scores[0] >= scores[1] || scores[1] >= scores[2])
        {
            throw line.Fault("Each star needs a higher score than the one before.");
        }

        Source.Stars = (scores[0], scores[1], scores[2]);
    }

    /// <summary>
    /// Apart from mask and param, each of these words takes exactly one value, since Argument
    /// faults on any other number of words.
    /// </summary>
    private void Setting(string word, SourceLine line, string[] words)
    {
        switch (word)
        {
            case "physic":
                var physic = Argument(line, words, 1, "physic straight, or physic sliding");
                Source.Physic = physic switch
                {
                    "straight" => "",
                    "sliding" => "Realistic",
                    _ => throw line.Fault($"physic is straight or sliding, not '{physic}'."),
                };
                break;
            case "deep":
                Source.Visible = Whole(line, Argument(line, words, 1, "deep 9, the rows that the window shows"), "deep", 1);
                break;
            case "rule":
                Source.Rule = Argument(line, words, 1, "rule MatchThreeSwap");
                break;
            case "bonus":
                Source.Bonus = Argument(line, words, 1, "bonus BombBonus");
                break;
            case "clocks":
                Source.Clocks = Whole(line, Argument(line, words, 1, "clocks 5"), "clocks", 1);
                break;
            case "mask":
                // Each word is one colour letter or *; with no words the mask is empty.
                Source.Mask = [.. words[1..].Select(letter => Colour(line, letter, "mask"))];
                break;
            case "randomize":
                Source.Randomize = Argument(line, words, 1, "randomize yes, or randomize no") switch
                {
                    "yes" => true,
                    "no" => false,
                    var other => throw line.Fault($"randomize is yes or no, not '{other}'."),
                };
                break;
            default:
                Parameter(line, words);
                break;
        }
    }

    private void Parameter(SourceLine line, string[] words)
    {
        if (words.Length < 2)
        {
            throw line.Fault("Write it as: param NAME value=1 color=R");
        }

        var options = Options(line, words[2..], "value", "color");
        var parameter = new LevelParameter(words[1]);
        // Both settings may be left out, and then only the name is given. Numbers are read with a
        // decimal point whatever the machine's culture, so value=1.5 works and value=1,5 is a
        // fault.
        if (options.TryGetValue("value", out var value))
        {
            parameter.Float = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw line.Fault($"value takes a number, not '{value}'.");
        }

        if (options.TryGetValue("color", out var colour))
        {
            parameter.ItemColor = Colour(line, colour, "color");
        }

        Source.Parameters.Add(parameter);
    }

    private void Spawn(SourceLine line, string[] words)
    {
        // The lookup must come before the type test, which reads the kind it finds. A block or
        // modifier such as RockBlock gets the same fault as an unknown name.
        if (words.Length < 2 || !ContentKinds.All.TryGetValue(words[1], out var kind) || kind.Type != SlotContent.Type.Chip)
        {
            throw line.Fault("Write it as: spawn CHIP chance=0.05, or spawn CHIP for one made when its goal asks.");
        }

        var options = Options(line, words[2..], "chance");
        // For example, spawn KeyChip chance=0.05 adds probability_KeyChip with 0.05, and spawn
        // KeyChip alone adds condition_KeyChip set to true.
        Spawns.Add(options.TryGetValue("chance", out var chance)
            ? new LevelParameter("probability_" + kind.Name) { Float = Chance(line, chance) }
            : new LevelParameter("condition_" + kind.Name) { Bool = true });
    }

    /// <summary>
    /// Content uses this for real settings too. 0.05 and 1 pass; 0, 1.5 and NaN fail the range
    /// pattern.
    /// </summary>
    private static float Chance(SourceLine line, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var chance) && chance is > 0 and <= 1
            ? chance
            : throw line.Fault($"chance takes a number above 0 and at most 1, not '{text}'.");
}
