/*
 * Fills a mission row from a binary stream: a string, then six 32-bit integers, two of them cast
 * to enums.
 */
namespace Tumblewick.Data;

/// <summary>A mission of a story poster.</summary>
public sealed class Table_postermission_database : TableData<Table_postermission_database>
{
    public string codename { get; set; } = "";
    public int story { get; set; }
    public ePosterMission Mission { get; set; }
    public int MissionCount { get; set; }
    public eItemType Reward { get; set; }
    public int RewardCount { get; set; }

    [TextKey]
    public int MissionSentence { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        story = reader.ReadInt32();
        // The cast accepts any number, so a value that ePosterMission doesn't define is stored
        // without an exception.
        Mission = (ePosterMission)reader.ReadInt32();
        MissionCount = reader.ReadInt32();
        Reward = (eItemType)reader.ReadInt32();
        RewardCount = reader.ReadInt32();
        MissionSentence = reader.ReadInt32();
    }
}
