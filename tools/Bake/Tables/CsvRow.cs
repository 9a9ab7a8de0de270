using nietras.SeparatedValues;

namespace Tumblewick.Bake.Tables;

/// <summary>A row of a CSV source, and where it stands.</summary>
internal sealed record CsvRow(string File, int Line, string[] Cells)
{
    /// <summary>
    /// The rows under a file's header, which must be exactly <paramref name="header"/>. Blank lines and lines that begin with #
    /// are skipped. A row with too few or too many cells is reported and left out.
    /// </summary>
    public static List<CsvRow> ReadFile(BakeContext context, string file, IReadOnlyList<string> header)
    {
        var path = Path.Combine(context.Root, file);
        var rows = System.IO.File.Exists(path) ? Split(file, System.IO.File.ReadAllLines(path)) : [];
        if (rows.Count == 0 || !rows[0].Cells.SequenceEqual(header))
        {
            context.Fault(file, rows.FirstOrDefault()?.Line ?? 1, $"Expected the header {string.Join(',', header)}");
            return [];
        }

        foreach (var row in rows.Where(row => row.Cells.Length != header.Count))
        {
            context.Fault(file, row.Line, $"Expected {header.Count} cells, not {row.Cells.Length}. A cell with a comma needs quotes.");
        }

        return [.. rows.Skip(1).Where(row => row.Cells.Length == header.Count)];
    }

    // Each line is split by itself, so that a stray quote spoils one row and not the rest of the file.
    private static List<CsvRow> Split(string file, string[] lines) =>
    [
        .. lines.Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#'))
            .Select(line => new CsvRow(file, line.Index + 1, SplitLine(line.Item))),
    ];

    private static string[] SplitLine(string line)
    {
        using var reader = Sep.New(',').Reader(options => options with { HasHeader = false, Unescape = true }).FromText(line);
        return reader.MoveNext() ? [.. reader.Current[..].ToStringsArray().Select(cell => cell.Trim())] : [];
    }
}
