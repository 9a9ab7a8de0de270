/*
 * Holds a gift of two items: ReadColumns fills the two kind-and-count pairs and a float from the
 * stream, and Grants turns the pairs into an array.
 */
namespace Tumblewick.Data;

/// <summary>One of the star gifts. Every row is equally likely, whatever its <see cref="percentage"/>.</summary>
public sealed class Table_starreward_database : TableData<Table_starreward_database>
{
    public eItemType reward1_id { get; set; }
    public int reward1_count { get; set; }
    public eItemType reward2_id { get; set; }
    public int reward2_count { get; set; }
    public float percentage { get; set; }

    /// <summary>
    /// Both pairs are returned even when a count is 0, so the array's length is 2 whatever the row
    /// holds.
    /// </summary>
    public AddItemParametar[] Grants() => [new(reward1_id, reward1_count), new(reward2_id, reward2_count)];

    protected override void ReadColumns(BinaryReader reader)
    {
        reward1_id = (eItemType)reader.ReadInt32();
        reward1_count = reader.ReadInt32();
        reward2_id = (eItemType)reader.ReadInt32();
        reward2_count = reader.ReadInt32();
        percentage = reader.ReadSingle();
    }
}
