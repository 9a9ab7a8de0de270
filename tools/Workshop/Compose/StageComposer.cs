using System.Text;
using System.Text.RegularExpressions;
using Tumblewick.Board;

namespace Tumblewick.Workshop;

/// <summary>
/// Writes a stage source from a shape and a recipe: the recipe's objects placed by its rules, the seed choosing within them, the
/// chips under blocks coloured, the goal counts taken from the board, and the moves and stars given.
/// </summary>
internal static partial class StageComposer
{
    /// <summary>The composed stage before it has moves and stars: the source is written by <see cref="Write"/>.</summary>
    internal sealed record Draft(
        BoardShape Shape, Recipe Recipe, int Variation, IReadOnlyList<string> Headings, IReadOnlyList<string> Goals, IReadOnlyList<string> Pictures)
    {
        /// <summary>What no two stages may share: the pictures of the board and its layers.</summary>
        public string Layout => string.Join('\n', Pictures);
    }

    /// <exception cref="FormatException">The rules don't fit the shape, or the fixed chips can't be coloured.</exception>
    public static Draft Draw(BoardShape shape, Recipe recipe, int variation)
    {
        var random = new Random(variation);
        var layers = new[] { new Dictionary<(int X, int Y), char>(), new Dictionary<(int X, int Y), char>() };
        foreach (var placement in recipe.Placements)
        {
            var layer = layers[placement.Over ? 1 : 0];
            foreach (var (x, y, symbol) in placement.Cells(shape, random))
            {
                layer.TryAdd((x, y), symbol);
            }
        }

        var kinds = shape.Cells.ToDictionary(cell => cell, cell => layers.Select(layer => layer.GetValueOrDefault(cell))
            .Where(symbol => symbol != default).Select(symbol => ContentKinds.All.GetValueOrDefault(recipe.Keys[symbol])).OfType<ContentKind>().ToList());
        var held = kinds.Where(cell => cell.Value.Exists(kind => kind is { Type: SlotContent.Type.Block, HoldsChip: true })
            && !cell.Value.Exists(kind => kind.Type == SlotContent.Type.Chip)).Select(cell => cell.Key).ToList();
        var colours = ChipColours.Assign(held, shape.Width, recipe.Colours, random, LockColours(recipe, layers));
        char Cell(int x, int y) => kinds[(x, y)] switch
        {
            var here when here.Exists(kind => kind.Type == SlotContent.Type.Chip) => '_',
            _ when colours.TryGetValue((x, y), out var colour) => colour,
            var here when here.Exists(kind => kind.Type == SlotContent.Type.Block) => '_',
            _ => '*',
        };

        List<string> pictures = ["board", .. shape.Picture(Cell, walls: true)];
        foreach (var layer in layers.Where(layer => layer.Count > 0))
        {
            pictures.AddRange(["layer", .. shape.Picture((x, y) => layer.GetValueOrDefault((x, y), '.'))]);
        }

        if (recipe.Gravity is { } gravity)
        {
            pictures.AddRange(["gravity", .. shape.Picture((x, y) => Fall(gravity, shape, x, y))]);
        }

        if (recipe.Belts is { } belts)
        {
            var way = Belts(belts, shape);
            pictures.AddRange(["belts", .. shape.Picture((x, y) => way.GetValueOrDefault((x, y), '.'))]);
        }

        if (recipe.Teleports is { } teleports)
        {
            var portals = Portals(teleports, shape);
            pictures.AddRange(["teleports", .. shape.Picture((x, y) => portals.GetValueOrDefault((x, y), '.'))]);
        }

        var goals = recipe.Goals.Select(goal => Count().Replace(goal, match =>
            layers.Sum(layer => layer.Values.Count(symbol => match.Groups[1].Value.Contains(symbol))).ToString(CultureInfo.InvariantCulture))).ToList();
        // A setting of the key written as a range, "layer=1-2", takes one value of it.
        var headings = recipe.Headings.Select(line => Range().Replace(line, match =>
            random.Next(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) + 1)
                .ToString(CultureInfo.InvariantCulture).Insert(0, "="))).ToList();
        return new Draft(shape, recipe, variation, headings, goals, pictures);
    }

    /// <summary>The chips under locks, each in its lock's colour, so that a lock never shows one colour over a chip of another.</summary>
    private static Dictionary<(int X, int Y), char> LockColours(Recipe recipe, Dictionary<(int X, int Y), char>[] layers)
    {
        var locks = recipe.Headings.Select(line => LockKey().Match(line)).Where(match => match.Success)
            .ToDictionary(match => match.Groups[1].Value[0], match => match.Groups[2].Value[0]);
        return layers.SelectMany(layer => layer).Where(cell => locks.ContainsKey(cell.Value))
            .GroupBy(cell => cell.Key).ToDictionary(cell => cell.Key, cell => locks[cell.First().Value]);
    }

    /// <summary>The stage source of a draft, with its first comment line stating its idea.</summary>
    public static string Write(Draft draft, int moves, (int First, int Second, int Third) stars)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"// {draft.Recipe.Idea}");
        text.AppendLine(CultureInfo.InvariantCulture, $"// The board: {Lower(draft.Shape.Idea)} Composed from the shape {draft.Shape.Name} and the recipe {draft.Recipe.Name}, variation {draft.Variation}.");
        text.AppendLine(CultureInfo.InvariantCulture, $"moves {moves}");
        text.AppendLine(CultureInfo.InvariantCulture, $"colours {draft.Recipe.Colours}");
        text.AppendLine(CultureInfo.InvariantCulture, $"stars {stars.First} {stars.Second} {stars.Third}");
        if (draft.Shape.Deep > 0)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"deep {draft.Shape.Deep}");
        }

        foreach (var line in draft.Headings.Where(line => !line.StartsWith("key", StringComparison.Ordinal)).Concat(draft.Goals)
            .Concat(draft.Headings.Where(line => line.StartsWith("key", StringComparison.Ordinal))))
        {
            text.AppendLine(line);
        }

        foreach (var line in draft.Pictures)
        {
            if (!line.StartsWith(' '))
            {
                text.AppendLine();
            }

            text.AppendLine(line);
        }

        return text.ToString();
    }

    /// <summary>The sentence with its first letter small, unless it begins a word in capitals.</summary>
    private static string Lower(string sentence) => sentence.Length > 1 && !char.IsUpper(sentence[1]) ? char.ToLowerInvariant(sentence[0]) + sentence[1..] : sentence;

    /// <summary>The way a cell falls under the recipe's gravity: up, left, right, in (to the middle column), or split (top half up).</summary>
    private static char Fall(string gravity, BoardShape shape, int x, int y)
    {
        var side = (2 * x) - (shape.Width - 1);
        return gravity switch
        {
            "up" => '^',
            "left" => '<',
            "right" => '>',
            "in" => side < 0 ? '>' : side > 0 ? '<' : 'v',
            "split" => 2 * y < shape.Height ? '^' : 'v',
            _ => throw new FormatException($"gravity is up, left, right, in or split, not '{gravity}'."),
        };
    }

    /// <summary>The belts: "loop W H", a ring turning clockwise round the middle, or "foot", a line along the bottom row.</summary>
    private static Dictionary<(int X, int Y), char> Belts(IReadOnlyList<string> belts, BoardShape shape)
    {
        var way = new Dictionary<(int X, int Y), char>();
        switch (belts)
        {
            case ["foot"]:
                foreach (var cell in shape.Cells.Where(cell => cell.Y == shape.Height - 1))
                {
                    way[cell] = '>';
                }

                break;
            case ["loop", var w, var h] when int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height):
                var (left, top) = ((shape.Width - width) / 2, (shape.Height - height) / 2);
                var (right, bottom) = (left + width - 1, top + height - 1);
                for (var x = left; x <= right; x++)
                {
                    (way[(x, top)], way[(x, bottom)]) = (x == right ? 'v' : '>', x == left ? '^' : '<');
                }

                for (var y = top + 1; y < bottom; y++)
                {
                    (way[(left, y)], way[(right, y)]) = ('^', 'v');
                }

                break;
            default:
                throw new FormatException("belts are 'loop W H' or 'foot'.");
        }

        return way.Keys.All(cell => shape.IsCell(cell.X, cell.Y)) ? way : throw new FormatException($"the belts leave the shape {shape.Name}.");
    }

    /// <summary>
    /// The teleports: "gap", a pair in each column that a run of holes parts, from the last cell above the holes (a capital) to the
    /// first cell below them, so that the chips fall on across the gap.
    /// </summary>
    private static Dictionary<(int X, int Y), char> Portals(IReadOnlyList<string> teleports, BoardShape shape)
    {
        if (teleports is not ["gap"])
        {
            throw new FormatException("teleports are 'gap'.");
        }

        var portals = new Dictionary<(int X, int Y), char>();
        var pairs = from x in Enumerable.Range(0, shape.Width)
                    from y in Enumerable.Range(0, shape.Height - 1)
                    where shape.IsCell(x, y) && !shape.IsCell(x, y + 1)
                    let exit = Enumerable.Range(y + 2, Math.Max(0, shape.Height - y - 2)).Where(row => shape.IsCell(x, row)).Cast<int?>().FirstOrDefault()
                    where exit is not null
                    select (Entry: (x, y), Exit: (x, exit.Value));
        foreach (var (pair, letter) in pairs.Take(26).Select((pair, i) => (pair, (char)('A' + i))))
        {
            (portals[pair.Entry], portals[pair.Exit]) = (letter, char.ToLowerInvariant(letter));
        }

        return portals.Count > 0 ? portals : throw new FormatException($"the shape {shape.Name} has no gap for teleports to cross.");
    }

    /// <summary>
    /// The first rule that the shape and recipe break when drawn for the stage, or null when the stage source they make passes.
    /// </summary>
    public static string? Fault(BoardShape shape, Recipe recipe, int stage, int variation)
    {
        try
        {
            var source = StageParser.Parse(Write(Draw(shape, recipe, variation), 30, (1, 2, 3)), stage);
            return StageRules.Faults(source).Select(fault => fault.Message).FirstOrDefault();
        }
        catch (Exception fault) when (fault is FormatException or StageSourceException)
        {
            return fault.Message;
        }
    }

    [GeneratedRegex("^key (.) = Lock .*color=([RGBYPO])")]
    private static partial Regex LockKey();

    [GeneratedRegex("=([0-9]+)-([0-9]+)")]
    private static partial Regex Range();

    /// <summary>"#gt" in a goal: the number of cells that hold the symbols g or t.</summary>
    [GeneratedRegex("#([^ ]+)")]
    private static partial Regex Count();
}
