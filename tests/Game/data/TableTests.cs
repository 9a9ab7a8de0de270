/*
 * Checks the binary data tables from both ends: TableWriter, which bakes rows into bytes, and the
 * getTable readers, which turn them back into rows keyed by their first column. Layouts written
 * out by hand in hex pin the format itself, and a round trip over every row class found by
 * reflection pins the column order. Other tests put bytes in place of a resource and look at what
 * the game's lookups return. Numbers are little-endian, and a text is preceded by its length in
 * bytes.
 */
using System.Reflection;
using Tumblewick.Bake.Tables;
using Tumblewick.Data;

namespace Tumblewick.Tests.Game;

public sealed class TableTests : IDisposable
{
    // Rows of the score table: a key, a name with its length, and the points.
    private const string Seven = "07000000 01 41 2C010000";
    /// <summary>
    /// A length of 00 is an empty name, and FFFFFFFF is -1 points. In the row above, 2C010000 is
    /// 0x12C, or 300.
    /// </summary>
    private const string Three = "03000000 00 FFFFFFFF";

    /// <summary>
    /// xUnit makes a new instance for each case, so the log searched for errors holds only that
    /// case's entries.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A count of -1 reads as an empty table. Bytes left over after the last row make the result
    /// inexact but log no error. A cut-off count, a text longer than the data, a repeated key or an
    /// overlong length ends the reading with an error, and the rows before it are kept.
    /// </summary>
    [Theory]
    [InlineData("00000000", new int[0], true, false)]
    [InlineData("FFFFFFFF", new int[0], true, false)]
    [InlineData($"02000000 {Seven} {Three}", new[] { 7, 3 }, true, false)]
    [InlineData($"01000000 {Seven} {Three}", new[] { 7 }, false, false)]
    [InlineData("0100", new int[0], false, true)]
    [InlineData($"05000000 {Seven} {Three} 04000000 05 41", new[] { 7, 3 }, false, true)]
    [InlineData($"03000000 {Seven} {Seven} {Three}", new[] { 7 }, false, true)]
    [InlineData($"02000000 {Seven} 03000000 808080808001", new[] { 7 }, false, true)]
    public void A_table_keeps_its_leading_rows_and_reports_damage(string hex, int[] keys, bool isExact, bool isDamaged)
    {
        OrderedDictionary<int, Table_gamescore_database>? rows = null;

        Assert.Equal(isExact, Table_gamescore_database.getTable(Bytes(hex), ref rows));
        Assert.Equal(keys, rows!.Keys);
        Assert.Equal(isDamaged, host.Log.Entries.Any(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void The_writer_and_the_reader_both_keep_to_the_byte_layout()
    {
        // The text is 64 two-byte letters, so its length, 128, takes two bytes.
        var text = new string('é', 64);
        // 8001 holds seven bits a byte, lowest first: 0 + 1 * 128 = 128. The last two numbers are
        // 5 for Hammer and -2.
        var ads = Bytes($"01000000 09000000 8001 {string.Concat(Enumerable.Repeat("C3A9", 64))} 05000000 FEFFFFFF");
        // After the count and the key come two pairs of item and amount: 2 (FreeCash) with 300,
        // and 0x63 = 99 with 1. 00004841 is the float 12.5. Item 99 has no name in the enum and
        // still has to survive the round trip.
        var gifts = Bytes("01000000 01000000 02000000 2C010000 63000000 01000000 00004841");

        Table_adsreward_database ad = new() { index = 9, advertisement = text, reward_type = eItemType.Hammer, reward_Count = -2 };
        Assert.Equal(ads, TableWriter.ToBytes([ad]));

        Resources.Replace("DataTable/Table_adsreward_database", ads);
        Resources.Replace("DataTable/Table_starreward_database", gifts);
        var gift = Table_starreward_database.Data[1];
        Assert.Equivalent(ad, Table_adsreward_database.Data[9]);
        Assert.Equal([new(eItemType.FreeCash, 300), new((eItemType)99, 1)], gift.Grants());
        Assert.Equal(12.5f, gift.percentage);
        Assert.Equal(gifts, TableWriter.ToBytes([gift]));
    }

    /// <summary>
    /// A new class directly derived from TableData&lt;&gt; joins the round trip by itself; the
    /// expected count below then has to change with it.
    /// </summary>
    public static TheoryData<Type> RowKinds =>
    [
        .. typeof(TableData).Assembly.GetTypes()
            .Where(kind => kind.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(TableData<>)),
    ];

    [Fact]
    public void There_are_17_tables() => Assert.Equal(17, RowKinds.Count);

    // Each column gets a value of its own, so that a reader that takes two columns in the wrong order can't pass.
    [Theory]
    [MemberData(nameof(RowKinds))]
    public void Every_table_reads_its_columns_in_the_order_that_the_bake_writes_them(Type kind) =>
        typeof(TableTests).GetMethod(nameof(ReadsWhatIsWritten), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(kind)
            .Invoke(null, null);

    [Fact]
    public void The_stage_table_has_its_33_columns_in_order()
    {
        // Column n holds the number n, so each value asserted below is that column's position. The
        // 33rd is the text "42", and the key is 1 because the first column holds 1.
        var bytes = Bytes($"01000000 {string.Concat(Enumerable.Range(1, 32).Select(column => $"{column:X2}000000"))} 02 3432");
        Resources.Replace("DataTable/Table_stage_database", bytes);

        var row = Table_stage_database.Data[1];

        Assert.Equal(
            (4, 7, 11, 17, 19, 27, 28, 32, "42"),
            (row.mission_move, row.CL_active, row.mission2_count, row.M1_M, row.M2_T, row.M4_O, row.star1, row.Coincount, row.LevelID));
        Assert.Equal(bytes, TableWriter.ToBytes([row]));
    }

    [Fact]
    public void A_missing_table_reads_as_empty_and_is_looked_for_again()
    {
        Resources.Replace(Table_gamescore_database.Resource, null);
        Assert.Equal(0, DataTableUtill.Score_Data("A"));

        // Both rows are named A, with 300 points and 1 point; the lookup takes the first.
        Resources.Replace(Table_gamescore_database.Resource, Bytes($"02000000 {Seven} 08000000 01 41 01000000"));
        Assert.Equal(300, DataTableUtill.Score_Data("A"));
    }

    [Fact]
    public void The_shipped_tables_link_a_booster_to_its_name_and_its_own_offer()
    {
        Assert.Equal("Hammer", DataTableUtill.Item_Name(eItemType.Hammer));
        Assert.Equal("hammer", DataTableUtill.Shop_Data(eItemType.Hammer)?.codename);
        Assert.Null(DataTableUtill.Shop_Data(eItemType.PayCash));
        Assert.Equal("NoName_GoldCoin", DataTableUtill.Item_Name(eItemType.GoldCoin));
        Assert.Equal("NoInfo_99", DataTableUtill.Item_Explanation((eItemType)99));
    }

    /// <summary>
    /// Called only through reflection by its name, so it has to stay private and static to match
    /// the binding flags.
    /// </summary>
    private static void ReadsWhatIsWritten<TRow>()
        where TRow : TableData<TRow>, new()
    {
        var row = new TRow();
        foreach (var (position, column) in TableWriter.Columns<TRow>().Index())
        {
            var type = column.PropertyType;
            // At position 3 a text gets "column 3", a float 3.5, and an enum or a whole number 4.
            column.SetValue(row, type == typeof(string) ? $"column {position}"
                : type == typeof(float) ? position + 0.5f
                : type.IsEnum ? Enum.ToObject(type, position + 1)
                : position + 1);
        }

        OrderedDictionary<int, TRow>? rows = null;
        Assert.True(TableData<TRow>.getTable(TableWriter.ToBytes([row]), ref rows));
        Assert.Equivalent(row, Assert.Single(rows!.Values), strict: true);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
