namespace Tumblewick.Data;

/// <summary>The reward of one day, 1 to 7, of the attendance cycle.</summary>
public sealed class Table_attendancereward_database : TableData<Table_attendancereward_database>
{
    public eItemType rewardID { get; set; }
    public int rewardCount { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        rewardID = (eItemType)reader.ReadInt32();
        rewardCount = reader.ReadInt32();
    }
}
