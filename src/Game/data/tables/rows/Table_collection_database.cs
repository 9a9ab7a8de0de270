/*
 * Defines one card row, whose key the base class reads into index before ReadColumns fills the
 * other properties from the same reader.
 */
namespace Tumblewick.Data;

/// <summary>A card of the card collection.</summary>
public sealed class Table_collection_database : TableData<Table_collection_database>
{
    public string codename { get; set; } = "";
    public string Cardimage { get; set; } = "";
    public int Group { get; set; }
    public int clearstage { get; set; }
    public eItemType cost { get; set; }
    public int costcount { get; set; }
    public eItemType Reward { get; set; }
    public int RewardCount { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        // Nothing in the file marks a column, so a read out of order would shift or swap values.
        codename = reader.ReadString();
        Cardimage = reader.ReadString();
        Group = reader.ReadInt32();
        clearstage = reader.ReadInt32();
        // The cast accepts numbers that eItemType doesn't define.
        cost = (eItemType)reader.ReadInt32();
        costcount = reader.ReadInt32();
        Reward = (eItemType)reader.ReadInt32();
        RewardCount = reader.ReadInt32();
    }
}
