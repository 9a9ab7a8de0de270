/*
 * Reads a CSV file into typed rows and remembers the line of each, so that rules run later can
 * point at it. The constructor reads and converts the rows and checks that their keys are unique;
 * the rule methods then go over the same rows. A bad cell is reported and leaves its property at
 * the default, but the row stays, so later rules see it too.
 */
using System.Reflection;
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>The rows of one table as read from its CSV source, with the means to report a broken rule at the row that breaks it.</summary>
internal sealed class TableSource<TRow>
    where TRow : TableData<TRow>, new()
{
    private readonly BakeContext context;
    private readonly IReadOnlyDictionary<string, int> textKeys;
    private readonly string file;
    /// <summary>
    /// Keeps the file's order, which the rules on keys and neighbouring rows need.
    /// </summary>
    private readonly OrderedDictionary<TRow, int> lines = [];

    public TableSource(BakeContext context, string file, IReadOnlyDictionary<string, int> textKeys)
    {
        (this.context, this.file, this.textKeys) = (context, file, textKeys);
        var columns = TableWriter.Columns<TRow>();
        // The property names are the expected header, so renaming or moving a property changes
        // what the CSV must look like.
        foreach (var source in CsvRow.ReadFile(context, file, [.. columns.Select(column => column.Name)]))
        {
            lines.Add(ReadRow(source, columns), source.Line);
        }

        Unique(row => row.index, "key");
    }

    public IReadOnlyList<TRow> Rows => lines.Keys;

    /// <summary>A rule for the table as a whole.</summary>
    public void Require(bool holds, string rule)
    {
        if (!holds)
        {
            context.Fault(file, 1, rule);
        }
    }

    /// <summary>A rule for each row.</summary>
    public void Each(Func<TRow, bool> holds, string rule)
    {
        foreach (var (_, line) in lines.Where(entry => !holds(entry.Key)))
        {
            context.Fault(file, line, rule);
        }
    }

    public void Unique<TValue>(Func<TRow, TValue> value, string what)
    {
        var seen = new HashSet<TValue>();
        // Add returns false for a value seen before, so the first row passes and later ones are
        // reported. This relies on each row being tested once, in order.
        Each(row => seen.Add(value(row)), $"An earlier row has the same {what}.");
    }

    /// <summary>Requires the keys 1 to <paramref name="count"/>, in order.</summary>
    public void KeysUpTo(int count) =>
        Require(Rows.Select(row => row.index).SequenceEqual(Enumerable.Range(1, count)), $"The keys must be 1 to {count}, in order.");

    private TRow ReadRow(CsvRow source, IReadOnlyList<PropertyInfo> columns)
    {
        var row = new TRow();
        // Both sides have the same length, since other rows were left out on reading. An empty
        // cell is skipped and keeps the value of a new row.
        foreach (var (column, cell) in columns.Zip(source.Cells).Where(pair => pair.Second.Length > 0))
        {
            var (value, expected) = Parse(column, cell);
            if (value is null)
            {
                context.Fault(file, source.Line, $"{column.Name}: '{cell}' is not {expected}.");
            }
            else
            {
                column.SetValue(row, value);
            }
        }

        return row;
    }

    private (object? Value, string Expected) Parse(PropertyInfo column, string cell)
    {
        var type = column.PropertyType;
        // Tested before the types, because the cell holds a code name while the property gets that
        // text's number.
        if (column.IsDefined(typeof(TextKeyAttribute)))
        {
            return (textKeys.TryGetValue(cell, out var key) ? key : null, "the code name of a text");
        }

        if (type.IsEnum)
        {
            // Enum.Parse alone would also take a number such as 3; IsDefined lets only an exact
            // member name through.
            return (Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : null, $"a member of {type.Name}");
        }

        if (type == typeof(int))
        {
            return (int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole : null, "a whole number");
        }

        if (type == typeof(float))
        {
            var parsed = float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real);
            // NaN parses, and a number too big for a float parses as infinity; both are refused.
            return (parsed && float.IsFinite(real) ? real : null, "a number");
        }

        return (cell, "a text");
    }
}
