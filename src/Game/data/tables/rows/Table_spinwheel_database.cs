namespace Tumblewick.Data;

/// <summary>A sector of the spin wheel, with one prize or four.</summary>
public sealed class Table_spinwheel_database : TableData<Table_spinwheel_database>
{
    public eItemType item1_id { get; set; }
    public int item1_count { get; set; }
    public eItemType item2_id { get; set; }
    public int item2_count { get; set; }
    public eItemType item3_id { get; set; }
    public int item3_count { get; set; }
    public eItemType item4_id { get; set; }
    public int item4_count { get; set; }

    /// <summary>The sector's weight in the draw.</summary>
    public float Percontage { get; set; }

    /// <summary>The grants in column order, without the unused ones.</summary>
    public AddItemParametar[] Grants() => AddItemParametar.Used(
        new(item1_id, item1_count), new(item2_id, item2_count), new(item3_id, item3_count), new(item4_id, item4_count));

    protected override void ReadColumns(BinaryReader reader)
    {
        item1_id = (eItemType)reader.ReadInt32();
        item1_count = reader.ReadInt32();
        item2_id = (eItemType)reader.ReadInt32();
        item2_count = reader.ReadInt32();
        item3_id = (eItemType)reader.ReadInt32();
        item3_count = reader.ReadInt32();
        item4_id = (eItemType)reader.ReadInt32();
        item4_count = reader.ReadInt32();
        Percontage = reader.ReadSingle();
    }
}
