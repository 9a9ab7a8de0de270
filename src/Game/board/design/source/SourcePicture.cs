using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>
/// A picture of the board in text: one character per cell, cells apart by one character, the top row first. Between two cells
/// of a row a "|" draws a wall; a row of "-" under cells draws walls below them. Only the board picture may hold walls.
/// </summary>
public sealed class SourcePicture
{
    private readonly char[,] cells;
    private readonly int[] rowLines;

    private SourcePicture(string kind, SourceLine heading, List<SourceLine> rows)
    {
        (Kind, Heading) = (kind, heading);
        var indent = rows.Min(row => row.Text.Length - row.Text.TrimStart().Length);
        var texts = rows.Select(row => (Line: row, Text: row.Text[indent..])).ToList();
        var cellRows = texts.Where(row => !IsWallRow(row.Text)).ToList();
        var width = (cellRows.Count == 0 ? 0 : cellRows[0].Text.Length + 1) / 2;
        cells = new char[width, cellRows.Count];
        rowLines = new int[cellRows.Count];
        foreach (var (index, (line, text)) in cellRows.Index())
        {
            var y = cellRows.Count - 1 - index;
            rowLines[y] = line.Number;
            ReadRow(line, text, y, width);
        }

        ReadWallRows(texts, cellRows.Count);
    }

    /// <summary>What the picture shows: "board", "layer", "gravity" and so on.</summary>
    public string Kind { get; }

    public SourceLine Heading { get; }

    public int2 Size => new(cells.GetLength(0), cells.GetLength(1));

    /// <summary>The "v" walls: each on the left edge of its cell.</summary>
    public HashSet<int2> LeftWalls { get; } = [];

    /// <summary>The "h" walls: each on the bottom edge of its cell.</summary>
    public HashSet<int2> BottomWalls { get; } = [];

    public char this[int2 cell] => cells[cell.x, cell.y];

    public IEnumerable<int2> Cells => new area(int2.zero, Size).GetPoints();

    /// <summary>The line on which a row of cells stands.</summary>
    public int LineOf(int y) => rowLines[y];

    public StageSourceException Fault(int2 cell, string message) => new(LineOf(cell.y), $"{message} (cell {cell})");

    /// <summary>Reads the indented lines under a heading. A blank line or one that is not indented ends the picture.</summary>
    public static SourcePicture Read(string kind, SourceLine heading, List<SourceLine> rows)
    {
        if (rows.Count == 0)
        {
            throw heading.Fault($"The {kind} picture has no rows: indent them under its heading.");
        }

        return new(kind, heading, rows);
    }

    private static bool IsWallRow(string text) => text.Contains('-') && text.All(c => c is '-' or ' ');

    private void ReadRow(SourceLine line, string text, int y, int width)
    {
        if ((text.Length + 1) / 2 != width)
        {
            throw line.Fault($"This row has {(text.Length + 1) / 2} cells and the first has {width}. Put one character between cells.");
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (i % 2 == 0)
            {
                cells[i / 2, y] = c;
            }
            else if (c == '|' && Kind == "board")
            {
                LeftWalls.Add(new int2((i / 2) + 1, y));
            }
            else if (c != ' ')
            {
                throw line.Fault($"'{c}' stands between two cells, where only a blank{(Kind == "board" ? " or a wall |" : "")} may.");
            }
        }
    }

    private void ReadWallRows(List<(SourceLine Line, string Text)> texts, int height)
    {
        var cellRowsAbove = 0;
        foreach (var (line, text) in texts)
        {
            if (!IsWallRow(text))
            {
                cellRowsAbove++;
                continue;
            }

            if (Kind != "board" || cellRowsAbove == 0 || cellRowsAbove == height)
            {
                throw line.Fault("A row of walls must lie between two rows of the board.");
            }

            for (var i = text.IndexOf('-'); i >= 0; i = text.IndexOf('-', i + 1))
            {
                if (i % 2 != 0 || i / 2 >= Size.x)
                {
                    throw line.Fault("Each - of a row of walls must stand under a cell.");
                }

                BottomWalls.Add(new int2(i / 2, height - cellRowsAbove));
            }
        }
    }
}
