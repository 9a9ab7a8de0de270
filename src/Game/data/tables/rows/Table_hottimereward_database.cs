namespace Tumblewick.Data;

/// <summary>One step, counted from 1, of the chain of timed rewards.</summary>
public sealed class Table_hottimereward_database : TableData<Table_hottimereward_database>
{
    public eItemType item1_id { get; set; }
    public int item1_count { get; set; }
    public eItemType item2_id { get; set; }
    public int item2_count { get; set; }

    /// <summary>Minutes of play to wait for this step.</summary>
    public int minute { get; set; }

    public AddItemParametar[] Grants() => [new(item1_id, item1_count), new(item2_id, item2_count)];

    protected override void ReadColumns(BinaryReader reader)
    {
        item1_id = (eItemType)reader.ReadInt32();
        item1_count = reader.ReadInt32();
        item2_id = (eItemType)reader.ReadInt32();
        item2_count = reader.ReadInt32();
        minute = reader.ReadInt32();
    }
}
