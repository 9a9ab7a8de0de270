/*
 * Holds one collection row and fills it from a binary stream, reading a length-prefixed string and
 * then four 32-bit integers, so the reads must keep the order in which the columns were written.
 */
namespace Tumblewick.Data;

/// <summary>A card collection and the reward for completing it.</summary>
public sealed class Table_collectionlist_database : TableData<Table_collectionlist_database>
{
    public string codename { get; set; } = "";
    public int order { get; set; }

    [TextKey]
    public int Collectname { get; set; }

    public eItemType Collect_Reward { get; set; }
    public int Reward_count { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        order = reader.ReadInt32();
        Collectname = reader.ReadInt32();
        Collect_Reward = (eItemType)reader.ReadInt32();
        Reward_count = reader.ReadInt32();
    }
}
