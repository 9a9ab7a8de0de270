using System.Reflection;
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>Writes rows in the binary form that <see cref="TableData{TRow}"/> reads.</summary>
public static class TableWriter
{
    /// <summary>Writes a table under its resource path.</summary>
    public static void WriteTable<TRow>(this BakeContext context, IEnumerable<TRow> rows)
        where TRow : TableData<TRow>, new() => context.Write(TableData<TRow>.Resource, ToBytes(rows));

    public static byte[] ToBytes<TRow>(IEnumerable<TRow> rows)
        where TRow : TableData<TRow>, new()
    {
        var columns = Columns<TRow>();
        var all = rows.ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(all.Count);
        foreach (var cell in all.SelectMany(row => columns.Select(column => column.GetValue(row))))
        {
            WriteCell(writer, cell);
        }

        return stream.ToArray();
    }

    /// <summary>A table's columns in file order: the key, then the row class's own properties as they are declared.</summary>
    internal static IReadOnlyList<PropertyInfo> Columns<TRow>() =>
    [
        .. typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(column => column.DeclaringType == typeof(TRow))
            .ThenBy(column => column.MetadataToken),
    ];

    private static void WriteCell(BinaryWriter writer, object? cell)
    {
        switch (cell)
        {
            case string text:
                writer.Write(text);
                break;
            case float number:
                writer.Write(number);
                break;
            default:
                writer.Write(Convert.ToInt32(cell, CultureInfo.InvariantCulture));
                break;
        }
    }
}
