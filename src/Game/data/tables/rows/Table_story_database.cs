/*
 * Fills a chapter from two strings and two integers, where swapping the reads within either pair
 * would raise no error and only mix up the values.
 */
namespace Tumblewick.Data;

/// <summary>A story chapter over a range of stages.</summary>
public sealed class Table_story_database : TableData<Table_story_database>
{
    public string codename { get; set; } = "";
    public string poster { get; set; } = "";
    public int start_stage { get; set; }
    public int end_stage { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        poster = reader.ReadString();
        start_stage = reader.ReadInt32();
        end_stage = reader.ReadInt32();
    }
}
