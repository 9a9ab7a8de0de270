namespace Tumblewick.Data;

/// <summary>An entry of the shop screen.</summary>
public sealed class Table_shoplist_database : TableData<Table_shoplist_database>
{
    /// <summary>The key of the offer in <see cref="Table_shop_database"/>.</summary>
    public int shopID { get; set; }

    public int order { get; set; }
    public eIconImage IconName { get; set; }
    public string recommend { get; set; } = "";

    /// <summary>The help text under an ad-free offer.</summary>
    [TextKey]
    public int r_value { get; set; }

    protected override void ReadColumns(BinaryReader reader)
    {
        shopID = reader.ReadInt32();
        order = reader.ReadInt32();
        IconName = (eIconImage)reader.ReadInt32();
        recommend = reader.ReadString();
        r_value = reader.ReadInt32();
    }
}
