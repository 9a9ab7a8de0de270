/*
 * Fills a row from a length-prefixed string followed by a 32-bit integer, which have to be read in
 * that order.
 */
namespace Tumblewick.Data;

/// <summary>The points of one score event.</summary>
public sealed class Table_gamescore_database : TableData<Table_gamescore_database>
{
    public string Name { get; set; } = "";
    public int Cost { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        Name = reader.ReadString();
        Cost = reader.ReadInt32();
    }
}
