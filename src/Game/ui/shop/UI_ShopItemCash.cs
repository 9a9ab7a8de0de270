/*
 * Shows one coin offer and sells it through the shop above it in the scene. The row calls SetData
 * at each fill, and the click handler reads the entry stored there.
 */
namespace Tumblewick.Ui;

/// <summary>One coin offer in a row of the shop.</summary>
public sealed class UI_ShopItemCash : Component
{
    public required Image imgIcon { get; init; }

    /// <summary>The number of coins.</summary>
    public required Text txtItemName { get; init; }

    public required Text txtPrice { get; init; }

    /// <summary>
    /// Null until the first fill, and a click does nothing until then.
    /// </summary>
    public Table_shoplist_database? _data { get; private set; }

    public void SetData(Table_shoplist_database entry)
    {
        _data = entry;
        var offer = DataTableUtill.Shop_Data(entry);
        imgIcon.Sprite = IconManager.Instance.GetSprite(entry.IconName);
        txtItemName.Value = StringUtil.ToComma(offer.item1_count);
        txtPrice.Value = StoreMgr.Get.PriceText(offer);
    }

    public void OnBtnBuy()
    {
        if (_data is { } entry)
        {
            // The shop is looked up at the click, so the cell holds no reference to it.
            Owner.GetInParents<UI_Shop>()?.Sell(DataTableUtill.Shop_Data(entry), () => UI_ShopItem.Pop(imgIcon));
        }
    }
}
