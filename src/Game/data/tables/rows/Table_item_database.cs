namespace Tumblewick.Data;

/// <summary>The name, icon and description of an item kind. Looked up by <see cref="ItemType"/>, not by key.</summary>
public sealed class Table_item_database : TableData<Table_item_database>
{
    public string codename { get; set; } = "";
    public eItemType ItemType { get; set; }

    [TextKey]
    public int TextID { get; set; }

    public eIconImage IconName { get; set; }

    [TextKey]
    public int Explanation { get; set; }

    /// <summary>1 when the item is on sale.</summary>
    public int shop { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        ItemType = (eItemType)reader.ReadInt32();
        TextID = reader.ReadInt32();
        IconName = (eIconImage)reader.ReadInt32();
        Explanation = reader.ReadInt32();
        shop = reader.ReadInt32();
    }
}
