/*
 * Shows whatever the shop holds at the row's index and sells it on a click. The list calls
 * ScrollCellIndex, which asks the parent shop for the entry and passes it to the setter of one of
 * three views. Each setter activates its view, sets the row's size and fills the widgets; the
 * package and ad-free setters also remember what their button sells. A row can be filled again
 * with another kind of entry, so a setter must overwrite all that its view shows.
 */
namespace Tumblewick.Ui;

/// <summary>One row of the shop: a package, an ad-free offer, or up to three coin offers. Each button buys its own offer.</summary>
public sealed partial class UI_ShopItem : Component
{
    /// <summary>
    /// Found among the parents at the first fill and then kept; the button handlers do nothing
    /// while it is null.
    /// </summary>
    private UI_Shop? shop;

    public required SceneObject goPackage { get; init; }

    public required Image imgIcon { get; init; }

    public required Text txtItemName { get; init; }

    public required Text txtPrice { get; init; }

    /// <summary>The contents of the package, item 1 first.</summary>
    public required IconPlaque[] uI_RewardItems { get; init; }

    public required SceneObject goCash { get; init; }

    public required UI_ShopItemCash[] uI_ShopItemCash { get; init; }

    public required SceneObject goAdsFree { get; init; }

    public required Image imgAdsFreeIcon { get; init; }

    public required Text txtAdsFreeName { get; init; }

    public required Text txtAdsFreePrice { get; init; }

    public required Text txtAdsHelp { get; init; }

    /// <summary>
    /// Null until the first package fill. It stays set when the row turns to another view, whose
    /// ShowOnly call hides the package button.
    /// </summary>
    public Table_shoplist_database? _packageData { get; private set; }

    public Table_shop_database? _adsFreeData { get; private set; }

    /// <summary>
    /// The row's size at creation, which the package and coin views restore after an ad-free fill
    /// may have changed the height.
    /// </summary>
    public Vector2 _originSize { get; private set; }

    /// <summary>Fills the row that the list has placed at an index.</summary>
    public void ScrollCellIndex(int row)
    {
        shop ??= Owner.GetInParents<UI_Shop>();
        if (shop is null)
        {
            return;
        }

        // Packages come first, so null means a coin row, and only then is ItemLine's index valid.
        // With 4 packages and 7 coin offers, row 4 shows coins 0 to 2 and row 6 shows coin 6
        // alone.
        if (shop.PackageAt(row) is not { } entry)
        {
            SetItem(shop.ItemLine(row));
        }
        else if (DataTableUtill.Shop_Data(entry) is { category: eShopCategory.adFree } offer)
        {
            SetAdsFree(entry, offer);
        }
        else
        {
            SetPackege(entry);
        }
    }

    public void SetPackege(Table_shoplist_database entry)
    {
        ShowOnly(goPackage);
        Owner.Rect!.SizeDelta = _originSize;
        _packageData = entry;
        var offer = DataTableUtill.Shop_Data(entry);
        imgIcon.Sprite = IconManager.Instance.GetSprite(entry.IconName);
        txtItemName.Value = Localization.Get.GetText(offer.bundle_name);
        txtPrice.Value = StoreMgr.Get.PriceText(offer);

        var grants = offer.Grants();
        for (var i = 0; i < uI_RewardItems.Length; i++)
        {
            var label = uI_RewardItems[i];
            // Switched both ways, because an earlier package in this row may have used more or
            // fewer tiles.
            label.Owner.SetActive(i < grants.Length);
            if (i < grants.Length)
            {
                label.Icon.Sprite = DataTableUtill.Icon(grants[i].Type);
                label.Label.Value = $"x{StringUtil.ToComma(grants[i].Count)}";
            }
        }
    }

    public void SetItem(IReadOnlyList<Table_shoplist_database> entries)
    {
        ShowOnly(goCash);
        Owner.Rect!.SizeDelta = _originSize;
        for (var i = 0; i < uI_ShopItemCash.Length; i++)
        {
            // The last coin row can hold fewer than three offers; the cells left over are hidden
            // instead of keeping old ones.
            uI_ShopItemCash[i].Owner.SetActive(i < entries.Count);
            if (i < entries.Count)
            {
                uI_ShopItemCash[i].SetData(entries[i]);
            }
        }
    }

    public void SetAdsFree(Table_shoplist_database entry, Table_shop_database offer)
    {
        ShowOnly(goAdsFree);
        // Keeps the row's original width but takes its height from the ad-free card.
        Owner.Rect!.SizeDelta = _originSize with { Y = goAdsFree.Rect!.SizeDelta.Y };
        _adsFreeData = offer;
        txtAdsHelp.Value = Localization.Get.GetText(entry.r_value);
        txtAdsFreeName.Value = Localization.Get.GetText(offer.bundle_name);
        imgAdsFreeIcon.Sprite = IconManager.Instance.GetSprite(entry.IconName);
        txtAdsFreePrice.Value = StoreMgr.Get.PriceText(offer);
    }

    public void OnBtnPackage()
    {
        if (_packageData is { } entry)
        {
            // The swell is passed as a callback, so it plays only if the store reports the
            // purchase as made.
            shop?.Sell(DataTableUtill.Shop_Data(entry), () => Pop(imgIcon));
        }
    }

    public void OnBtnAdsFree()
    {
        if (_adsFreeData is { } offer)
        {
            shop?.Sell(offer, () => Pop(imgAdsFreeIcon));
        }
    }

    /// <summary>Makes a picture swell and settle, as its offer is bought.</summary>
    public static void Pop(Image picture)
    {
        // Rewinding first lets the swell play in full again on a second purchase; a picture
        // without the tween is left as it is.
        if (picture.Owner.Get<TweenScale>() is { } pop)
        {
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }

    protected override void OnCreate() => _originSize = Owner.Rect!.SizeDelta;

    private void ShowOnly(SceneObject view)
    {
        goPackage.SetActive(view == goPackage);
        goCash.SetActive(view == goCash);
        goAdsFree.SetActive(view == goAdsFree);
    }
}
