namespace Tumblewick.Workshop;

/// <summary>
/// A hand-drawn board: which cells there are, and the walls between them, as a stage's board picture writes them. Rows count from
/// the top, columns from the left.
/// </summary>
internal sealed class BoardShape
{
    private readonly bool[,] cells;

    /// <summary>The picture's lines without their indent; each is a row of cells, or a row of walls (null in <see cref="rowOf"/>).</summary>
    private readonly List<string> lines;
    private readonly List<int?> rowOf;

    private BoardShape(string name, string idea, int deep, List<string> lines, List<int?> rowOf, bool[,] cells) =>
        (Name, Idea, Deep, this.lines, this.rowOf, this.cells) = (name, idea, deep, lines, rowOf, cells);

    public string Name { get; }

    public string Idea { get; }

    /// <summary>The rows that the window shows of a deep board; 0 for a board that stands still.</summary>
    public int Deep { get; }

    public int Width => cells.GetLength(0);

    public int Height => cells.GetLength(1);

    public IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) where cells[x, y] select (x, y);

    /// <summary>Whether the cells are the same in the mirror, left for right.</summary>
    public bool Mirrored => Cells.All(cell => IsCell(Width - 1 - cell.X, cell.Y));

    public bool IsCell(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && cells[x, y];

    /// <summary>
    /// A picture with each cell's character from <paramref name="cell"/> and holes as '.'; the board's own picture also draws
    /// the walls, which the pictures over it leave out.
    /// </summary>
    public IEnumerable<string> Picture(Func<int, int, char> cell, bool walls = false) => lines.Select((line, i) => (Line: line, Row: rowOf[i]))
        .Where(line => walls || line.Row is not null)
        .Select(line => line.Row is not { } y
            ? "  " + line.Line
            : "  " + new string([.. line.Line.PadRight((2 * Width) - 1).Select((c, at) => at % 2 == 1 ? (walls ? c : ' ') : IsCell(at / 2, y) ? cell(at / 2, y) : '.')]).TrimEnd());

    /// <exception cref="FormatException">The text is no shape: the message says where.</exception>
    public static BoardShape Parse(string name, string text)
    {
        var (idea, deep, lines, rowOf) = ("", 0, new List<string>(), new List<int?>());
        var inBoard = false;
        foreach (var (raw, number) in text.Split('\n').Select((line, i) => (line.TrimEnd('\r'), i + 1)))
        {
            var line = raw.Split("//")[0].TrimEnd();
            if (raw.TrimStart().StartsWith("//", StringComparison.Ordinal) && idea == "")
            {
                idea = raw.TrimStart()[2..].Trim();
            }
            else if (inBoard && line.StartsWith("  ", StringComparison.Ordinal))
            {
                var row = line[2..];
                var walls = row.All(c => c is ' ' or '-');
                lines.Add(row);
                rowOf.Add(walls ? null : rowOf.Count(y => y is not null));
                if (!walls && row.Where((_, at) => at % 2 == 0).Any(c => c is not ('.' or '*')))
                {
                    throw new FormatException($"line {number}: a shape's cells are * or ., with a space or | between them.");
                }
            }
            else if (line.Trim() == "board")
            {
                inBoard = true;
            }
            else if (line.StartsWith("deep ", StringComparison.Ordinal) && int.TryParse(line[5..], CultureInfo.InvariantCulture, out var shown))
            {
                deep = shown;
            }
            else if (line.Trim() != "")
            {
                throw new FormatException($"line {number}: a shape is a comment, an optional 'deep N' and its board picture.");
            }
        }

        var height = rowOf.Count(y => y is not null);
        var width = lines.Where((_, i) => rowOf[i] is not null).Select(row => (row.Length + 1) / 2).DefaultIfEmpty(0).Max();
        var cells = new bool[width, height];
        foreach (var (row, y) in lines.Zip(rowOf).Where(pair => pair.Second is not null).Select(pair => (pair.First, pair.Second!.Value)))
        {
            for (var x = 0; x < (row.Length + 1) / 2; x++)
            {
                cells[x, y] = row[2 * x] == '*';
            }
        }

        return idea == "" || height == 0
            ? throw new FormatException("a shape needs a first comment line that names its idea, and a board picture.")
            : new BoardShape(name, idea, deep, lines, rowOf, cells);
    }
}
