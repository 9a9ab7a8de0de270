namespace Tumblewick.Ui;

/// <summary>Confirms a purchase with what it brought; closing it lets the booster buttons and item views count again.</summary>
public sealed class UI_BuySuccess : UI_Item_Text_Count
{
    private const string GotSound = "OutGame/item_get";

    public static UI_BuySuccess? Show(Table_shop_database row) => UITemplate<UIPopup>.Get.ShowUI(
        nameof(UI_BuySuccess),
        new UIParametar(key_sprite, DataTableUtill.Icon(row.item1_id)),
        new UIParametar(key_Count, "x" + row.item1_count.ToString(CultureInfo.InvariantCulture))) as UI_BuySuccess;

    /// <summary>For an entry of the shop's list, which is shown by its big picture alone.</summary>
    public static UI_BuySuccess? Show(Table_shoplist_database entry) =>
        UITemplate<UIPopup>.Get.ShowUI(nameof(UI_BuySuccess), new UIParametar(key_spriteBig, IconManager.Instance.GetSprite(entry.IconName))) as UI_BuySuccess;

    public override void Show(UIParametar[] args)
    {
        base.Show(args);
        AudioAssistant.Shot(GotSound);
    }

    public override void Close()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_ItemBuyComplete);
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        base.Close();
    }
}
