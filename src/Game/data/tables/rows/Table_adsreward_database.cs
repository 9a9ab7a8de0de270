namespace Tumblewick.Data;

/// <summary>The reward for watching a video at one place: 2 result, 3 lobby and in-stage shop, 8 floating offer, 9 star gift.</summary>
public sealed class Table_adsreward_database : TableData<Table_adsreward_database>
{
    public string advertisement { get; set; } = "";
    public eItemType reward_type { get; set; }

    /// <summary>The amount or, for the result screen and the star gift, a multiplier.</summary>
    public int reward_Count { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        advertisement = reader.ReadString();
        reward_type = (eItemType)reader.ReadInt32();
        reward_Count = reader.ReadInt32();
    }
}
