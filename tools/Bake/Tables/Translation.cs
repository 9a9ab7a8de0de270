/*
 * Reads translated texts from CSV rows, checks them and turns them into rows of the game's tables.
 * ReadFolder takes in the CSV files of a folder, reports faults through the context and wraps each
 * distinct row; ToRow then fills a table row through the indexer. The Columns list ties the two
 * ends together: it sets the expected header, and the indexer finds a text by its language's
 * position there.
 */
using System.Text.RegularExpressions;
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>One text in every language of the game, read from the sources under assets/languages.</summary>
internal sealed partial class Translation(CsvRow source)
{
    /// <summary>
    /// The order here is the order of the CSV columns after codename, so a change here needs the
    /// same change in the sources.
    /// </summary>
    private static readonly (string Code, SystemLanguage Language)[] Columns =
    [
        ("en", SystemLanguage.English), ("fr", SystemLanguage.French), ("de", SystemLanguage.German), ("ja", SystemLanguage.Japanese),
        ("ko", SystemLanguage.Korean), ("th", SystemLanguage.Thai), ("zh-Hans", SystemLanguage.ChineseSimplified),
        ("zh-Hant", SystemLanguage.ChineseTraditional),
    ];

    public static IEnumerable<SystemLanguage> Languages => Columns.Select(column => column.Language);

    public string CodeName => source.Cells[0];

    /// <summary>
    /// German is at index 2 in Columns, so its text is in cell 3, as cell 0 holds the code name. A
    /// backslash followed by n in the cell becomes a real line break.
    /// </summary>
    public string this[SystemLanguage language] =>
        source.Cells[1 + Array.FindIndex(Columns, column => column.Language == language)].Replace(@"\n", "\n");

    /// <summary>The texts of all the files in a folder. A code name may stand in only one of them.</summary>
    public static List<Translation> ReadFolder(BakeContext context, string folder)
    {
        string[] header = ["codename", .. Columns.Select(column => column.Code)];
        var rows = new OrderedDictionary<string, CsvRow>();
        foreach (var row in context.Files(folder, "*.csv").SelectMany(file => CsvRow.ReadFile(context, file, header)))
        {
            if (!rows.TryAdd(row.Cells[0], row))
            {
                // TryAdd leaves the first row in place, so this finds the earlier one to name in
                // the report.
                var first = rows[row.Cells[0]];
                context.Fault(row.File, row.Line, $"'{row.Cells[0]}' is already in {context.Relative(first.File)}, line {first.Line}.");
            }

            foreach (var fault in FaultsOf(row.Cells, header))
            {
                context.Fault(row.File, row.Line, fault);
            }
        }

        return [.. rows.Values.Select(row => new Translation(row))];
    }

    public TRow ToRow<TRow>(int key)
        where TRow : TableData<TRow>, ITranslatedRow, new() => new()
        {
            index = key,
            codename = CodeName,
            en = this[SystemLanguage.English],
            kr = this[SystemLanguage.Korean],
            fr = this[SystemLanguage.French],
            SIMPLIFIED_CN = this[SystemLanguage.ChineseSimplified],
            TRADITIONAL_CN = this[SystemLanguage.ChineseTraditional],
            DEUTSCH = this[SystemLanguage.German],
            Japanese = this[SystemLanguage.Japanese],
            Thailand = this[SystemLanguage.Thai],
        };

    private static IEnumerable<string> FaultsOf(string[] cells, string[] header)
    {
        // Sets ignore order and repeats: "{1} of {0}" agrees with "{0} of {1}", but {0:N0} differs
        // from {0} because the whole match is compared.
        var english = PlaceholdersOf(cells[1]);
        foreach (var (column, cell) in header.Zip(cells))
        {
            if (cell.Length == 0)
            {
                yield return $"The {column} cell is empty.";
            }
            else if (Placeholder().Replace(cell, "").AsSpan().ContainsAny('{', '}'))
            {
                // A brace left once the placeholders are cut out is stray, as in "{0} of {x}".
                yield return $"The {column} cell has a brace that belongs to no placeholder.";
            }
            else if (column != header[0] && !english.SetEquals(PlaceholdersOf(cell)))
            {
                yield return $"The {column} cell's placeholders differ from the English ones.";
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+(:[^{}]+)?\}")]
    private static partial Regex Placeholder();
}
