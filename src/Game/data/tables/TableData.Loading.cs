namespace Tumblewick.Data;

/// <summary>
/// A row whose class also stands for its table. A table file is a 32-bit row count and then the rows, little-endian and without padding.
/// A row is its <see cref="index"/>, then the properties of <typeparamref name="TRow"/> in the order of their declaration.
/// </summary>
public abstract class TableData<TRow> : TableData
    where TRow : TableData<TRow>, new()
{
    private const string Folder = "DataTable";

    /// <summary>The table's path among the packaged resources.</summary>
    public static string Resource => ResourceIn(Folder);

    /// <summary>
    /// The rows by key, in file order, loaded on first use. A table without a resource reads as empty and is looked for again next time.
    /// Each world has its own rows, so a test or a tool may put in its own.
    /// </summary>
    public static OrderedDictionary<int, TRow> Data
    {
        get => World.State<Loaded>().Rows ?? getTableDir(Folder) ?? [];
        set => World.State<Loaded>().Rows = value;
    }

    /// <summary>The row's key.</summary>
    public int index { get; set; }

    /// <summary>Loads <see cref="Data"/> from a folder of the resources. Null, and no change, when the folder has no such table.</summary>
    public static OrderedDictionary<int, TRow>? getTableDir(string directory)
    {
        if (Resources.Bytes(ResourceIn(directory)) is not { } bytes)
        {
            return null;
        }

        var rows = Data = [];
        getTable(bytes, ref rows);
        return rows;
    }

    /// <summary>Reads a table file. A cut-off row or a repeated key is logged and ends the reading; the rows before it stay.</summary>
    /// <returns>Whether the rows ended exactly with the last byte.</returns>
    public static bool getTable(byte[] bytes, ref OrderedDictionary<int, TRow>? table)
    {
        var rows = table ??= [];
        return ReadRows(bytes, row => rows.TryAdd(row.index, row));
    }

    /// <summary>As <see cref="getTable"/>, into a list, where keys may repeat.</summary>
    public static bool getTableList(byte[] bytes, ref List<TRow>? list)
    {
        var rows = list ??= [];
        return ReadRows(bytes, row =>
        {
            rows.Add(row);
            return true;
        });
    }

    public static void readData(TRow row, BinaryReader reader)
    {
        row.index = reader.ReadInt32();
        row.ReadColumns(reader);
    }

    /// <summary>Reads the columns that follow the key.</summary>
    protected abstract void ReadColumns(BinaryReader reader);

    private static string ResourceIn(string directory) => $"{directory}/{typeof(TRow).Name}";

    private static bool ReadRows(byte[] bytes, Func<TRow, bool> tryAdd)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var read = 0;
        try
        {
            for (var count = reader.ReadInt32(); read < count; read++)
            {
                var row = new TRow();
                readData(row, reader);
                if (!tryAdd(row))
                {
                    return GiveUp($"The key {row.index} is repeated.");
                }
            }
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            return GiveUp(fault.Message);
        }

        return reader.BaseStream.Position == bytes.Length;

        bool GiveUp(string reason)
        {
            Log.Error($"{typeof(TRow).Name} is damaged; only its first {read} rows were read. {reason}");
            return false;
        }
    }

    private sealed class Loaded
    {
        public OrderedDictionary<int, TRow>? Rows { get; set; }
    }
}
