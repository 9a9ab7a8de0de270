/*
 * Carries one offer from the binary table to the code that asks for its items. ReadColumns fills
 * the properties column by column, and Grants later pairs each item kind with its count and passes
 * the eight pairs through AddItemParametar.Used. Grants reads the properties afresh on each call,
 * so before the row is read it works on default values.
 */
namespace Tumblewick.Data;

/// <summary>A shop offer with up to eight grants.</summary>
public sealed class Table_shop_database : TableData<Table_shop_database>
{
    /// <summary>Also the offer's product identifier in the store.</summary>
    public string codename { get; set; } = "";

    public eShopCategory category { get; set; }

    /// <summary>Coins for a booster, money for everything else.</summary>
    public float price { get; set; }

    public eItemType item1_id { get; set; }
    public int item1_count { get; set; }
    public eItemType item2_id { get; set; }
    public int item2_count { get; set; }
    public eItemType item3_id { get; set; }
    public int item3_count { get; set; }
    public eItemType item4_id { get; set; }
    public int item4_count { get; set; }
    public eItemType item5_id { get; set; }
    public int item5_count { get; set; }
    public eItemType item6_id { get; set; }
    public int item6_count { get; set; }
    public eItemType item7_id { get; set; }
    public int item7_count { get; set; }
    public eItemType item8_id { get; set; }
    public int item8_count { get; set; }
    public float sale_value { get; set; }

    [TextKey]
    public int bundle_name { get; set; }

    /// <summary>The grants in column order, without the unused ones.</summary>
    public AddItemParametar[] Grants() => AddItemParametar.Used(
        new(item1_id, item1_count), new(item2_id, item2_count), new(item3_id, item3_count), new(item4_id, item4_count),
        new(item5_id, item5_count), new(item6_id, item6_count), new(item7_id, item7_count), new(item8_id, item8_count));

    /// <summary>
    /// After the string come twenty columns of four bytes each, 80 bytes in all. A read left out or
    /// added here shifts the columns after it.
    /// </summary>
    protected override void ReadColumns(BinaryReader reader)
    {
        codename = reader.ReadString();
        category = (eShopCategory)reader.ReadInt32();
        // A float takes four bytes, as an int does, so ReadInt32 would raise no error here but
        // return the float's bits: a price of 1 would come out as 1065353216.
        price = reader.ReadSingle();
        // In each pair the kind comes before the count; swapped reads would still load, as both
        // are 32-bit integers.
        item1_id = (eItemType)reader.ReadInt32();
        item1_count = reader.ReadInt32();
        item2_id = (eItemType)reader.ReadInt32();
        item2_count = reader.ReadInt32();
        item3_id = (eItemType)reader.ReadInt32();
        item3_count = reader.ReadInt32();
        item4_id = (eItemType)reader.ReadInt32();
        item4_count = reader.ReadInt32();
        item5_id = (eItemType)reader.ReadInt32();
        item5_count = reader.ReadInt32();
        item6_id = (eItemType)reader.ReadInt32();
        item6_count = reader.ReadInt32();
        item7_id = (eItemType)reader.ReadInt32();
        item7_count = reader.ReadInt32();
        item8_id = (eItemType)reader.ReadInt32();
        item8_count = reader.ReadInt32();
        sale_value = reader.ReadSingle();
        bundle_name = reader.ReadInt32();
    }
}
