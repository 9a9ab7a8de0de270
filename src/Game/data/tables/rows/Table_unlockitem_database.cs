namespace Tumblewick.Data;

/// <summary>The stage from which a booster may be used.</summary>
public sealed class Table_unlockitem_database : TableData<Table_unlockitem_database>
{
    public eItemType Unlock_item { get; set; }
    public int Unlock_stage { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        Unlock_item = (eItemType)reader.ReadInt32();
        Unlock_stage = reader.ReadInt32();
    }
}
