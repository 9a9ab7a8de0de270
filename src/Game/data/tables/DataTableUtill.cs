namespace Tumblewick.Data;

/// <summary>Lookups over the item, shop and score tables. Where several rows fit, the first in the file wins.</summary>
public static partial class DataTableUtill
{
    public static Table_item_database? Item_Data(eItemType type) =>
        Table_item_database.Data.Values.FirstOrDefault(row => row.ItemType == type);

    public static string Item_Name(eItemType type) => Item_Data(type) is { } row ? Localization.Get.GetText(row.TextID) : $"NoName_{type}";

    public static string Item_Explanation(eItemType type) =>
        Item_Data(type) is { } row ? Localization.Get.GetText(row.Explanation) : $"NoInfo_{type}";

    /// <summary>The icon that the item's row names; null for an item without a row.</summary>
    public static Sprite? Icon(eItemType type) => Item_Data(type) is { } row ? IconManager.Instance.GetSprite(row.IconName) : null;

    /// <summary>The offer that sells a booster for coins.</summary>
    public static Table_shop_database? Shop_Data(eItemType type) =>
        Table_shop_database.Data.Values.FirstOrDefault(row => row.category == eShopCategory.Item && row.item1_id == type);

    /// <exception cref="KeyNotFoundException">The shop has no such offer.</exception>
    public static Table_shop_database Shop_Data(int key) => Table_shop_database.Data[key];

    public static Table_shop_database Shop_Data(Table_shoplist_database entry) => Shop_Data(entry.shopID);

    public static Table_shop_database? ShopData_Codename(string codename) =>
        Table_shop_database.Data.Values.FirstOrDefault(row => row.codename == codename);

    /// <summary>The points of a score event; 0 for one that the table lacks.</summary>
    public static int Score_Data(string name) => Table_gamescore_database.Data.Values.FirstOrDefault(row => row.Name == name)?.Cost ?? 0;

    /// <summary>The stage from which a booster may be used; 0 for a kind that is never locked.</summary>
    public static int UnlockStage(eItemType type) =>
        Table_unlockitem_database.Data.Values.FirstOrDefault(row => row.Unlock_item == type)?.Unlock_stage ?? 0;
}
