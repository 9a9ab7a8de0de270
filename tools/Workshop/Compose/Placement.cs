namespace Tumblewick.Workshop;

/// <summary>
/// One line of a recipe that places a symbol by a rule over a shape: "place g centre 3-5 3" in the first layer, "over" in the
/// second. A number may be a range "A-B", from which the seed picks one. Every rule keeps the left-right mirror: what it puts on a
/// cell it also puts on the mirrored cell, where the shape has one. A rectangle may name the symbol of its mirror image
/// ("mirror n"), for objects that come one to a group. Any rule may end with "in A B", keeping it to the rows A to B from the top.
/// </summary>
internal sealed record Placement(char Symbol, bool Over, string Rule, IReadOnlyList<string> Arguments, char? Mirror, int Line)
{
    public static readonly string[] Rules =
        ["frame", "inner", "bottom", "top", "rows", "centre", "corners", "cross", "diagonals", "ring", "sides", "columns", "stripes", "checker", "block"];

    /// <exception cref="FormatException">An unknown rule, or a symbol of more than one character.</exception>
    public static Placement Parse(string[] words, int line)
    {
        var arguments = words.Skip(3).ToList();
        char? mirror = null;
        if (arguments is [.., "mirror", [var other]])
        {
            (mirror, arguments) = (other, arguments[..^2]);
        }

        return words[1].Length != 1 || !Rules.Contains(words[2])
            ? throw new FormatException($"line {line}: write '{words[0]} SYMBOL RULE ...', with a rule of {string.Join(", ", Rules)}.")
            : new Placement(words[1][0], words[0] == "over", words[2], arguments, mirror, line);
    }

    /// <summary>The cells that the rule gives on the shape, each with its symbol.</summary>
    /// <exception cref="FormatException">A number is missing or no number, or a rectangle leaves the shape.</exception>
    public IEnumerable<(int X, int Y, char Symbol)> Cells(BoardShape shape, Random random)
    {
        var rows = Arguments is [.., "in", var top, var bottom] ? (Top: Pick(top, random), Bottom: Pick(bottom, random)) : (Top: 0, Bottom: shape.Height);
        var numbers = Arguments.TakeWhile(argument => argument != "in").Select(argument => Pick(argument, random)).ToList();
        int At(int index) => index < numbers.Count ? numbers[index] : throw new FormatException($"line {Line}: the rule {Rule} needs {index + 1} numbers.");
        if (Rule == "block")
        {
            return Block(shape, At(0), At(1), At(2), At(3));
        }

        var rule = Select(shape, At);
        var chosen = shape.Cells.Where(cell => rule(cell.X, cell.Y) && cell.Y >= rows.Top && cell.Y <= rows.Bottom).ToHashSet();
        chosen.UnionWith(chosen.Select(cell => (X: shape.Width - 1 - cell.X, cell.Y)).Where(cell => shape.IsCell(cell.X, cell.Y)).ToList());
        return chosen.OrderBy(cell => cell.Y).ThenBy(cell => cell.X).Select(cell => (cell.X, cell.Y, Symbol));
    }

    private Func<int, int, bool> Select(BoardShape shape, Func<int, int> at)
    {
        var (w, h) = (shape.Width, shape.Height);
        int Dx(int x) => Math.Abs((2 * x) - (w - 1));
        int Dy(int y) => Math.Abs((2 * y) - (h - 1));
        bool Edge(int x, int y) => !shape.IsCell(x - 1, y) || !shape.IsCell(x + 1, y) || !shape.IsCell(x, y - 1) || !shape.IsCell(x, y + 1);
        int Below(int x, int y) => Enumerable.Range(y + 1, h - y - 1).Count(row => shape.IsCell(x, row));
        int Above(int x, int y) => Enumerable.Range(0, y).Count(row => shape.IsCell(x, row));
        return Rule switch
        {
            "frame" => Edge,
            "inner" => (x, y) => !Edge(x, y),
            "bottom" => (x, y) => Below(x, y) < at(0),
            "top" => (x, y) => Above(x, y) < at(0),
            "rows" => (_, y) => y >= at(0) && y <= at(1),
            "centre" => (x, y) => Dx(x) <= at(0) - 1 && Dy(y) <= at(1) - 1,
            "corners" => Corners(shape, at(0)),
            "cross" => (x, y) => Dx(x) <= at(0) - 1 || Dy(y) <= at(0) - 1,
            "diagonals" => (x, y) => Math.Abs(Dx(x) - Dy(y)) <= 1,
            "ring" => (x, y) => Math.Max(Dx(x), Dy(y)) / 2 == at(0),
            "sides" => (x, _) => x < at(0) || x >= w - at(0),
            "columns" => (x, _) => Enumerable.Range(0, Arguments.TakeWhile(argument => argument != "in").Count()).Select(at).Contains(Math.Min(x, w - 1 - x)),
            "stripes" => (_, y) => y % at(0) == at(1) % at(0),
            // Counted from the nearer side, so that on a board of even width the two halves are each other's mirror.
            _ => (x, y) => (Math.Min(x, w - 1 - x) + y) % 2 == at(0) % 2,
        };
    }

    /// <summary>The <paramref name="count"/> cells of the shape nearest each corner of its frame.</summary>
    private static Func<int, int, bool> Corners(BoardShape shape, int count)
    {
        (int X, int Y)[] corners = [(0, 0), (shape.Width - 1, 0), (0, shape.Height - 1), (shape.Width - 1, shape.Height - 1)];
        var near = corners.SelectMany(corner => shape.Cells
            .OrderBy(cell => Math.Abs(cell.X - corner.X) + Math.Abs(cell.Y - corner.Y)).ThenBy(cell => Math.Abs(cell.X - corner.X)).Take(count)).ToHashSet();
        return (x, y) => near.Contains((x, y));
    }

    /// <summary>A rectangle with its lower left at column <paramref name="left"/>, <paramref name="up"/> rows above the foot, and its mirror.</summary>
    private IEnumerable<(int X, int Y, char Symbol)> Block(BoardShape shape, int width, int height, int left, int up)
    {
        var bottom = shape.Height - 1 - up;
        var cells = (from y in Enumerable.Range(bottom - height + 1, height) from x in Enumerable.Range(left, width) select (x, y)).ToList();
        if (!cells.TrueForAll(cell => shape.IsCell(cell.x, cell.y)))
        {
            throw new FormatException($"line {Line}: the rectangle at column {left}, {up} up, leaves the shape {shape.Name}.");
        }

        var mirrored = cells.Select(cell => (x: shape.Width - 1 - cell.x, cell.y)).ToList();
        var apart = !mirrored.Intersect(cells).Any();
        if (!apart && !mirrored.ToHashSet().SetEquals(cells))
        {
            throw new FormatException($"line {Line}: the rectangle at column {left} overlaps its own mirror on the shape {shape.Name}.");
        }

        return cells.Select(cell => (cell.x, cell.y, Symbol))
            .Concat(apart ? mirrored.Select(cell => (cell.x, cell.y, Mirror ?? Symbol)) : []);
    }

    private int Pick(string argument, Random random)
    {
        var ends = argument.Split('-');
        return ends.Length is 1 or 2 && ends.All(end => int.TryParse(end, CultureInfo.InvariantCulture, out _))
            ? random.Next(int.Parse(ends[0], CultureInfo.InvariantCulture), int.Parse(ends[^1], CultureInfo.InvariantCulture) + 1)
            : throw new FormatException($"line {Line}: '{argument}' is no number or range A-B.");
    }
}
