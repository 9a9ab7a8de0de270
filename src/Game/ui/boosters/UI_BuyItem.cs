namespace Tumblewick.Ui;

/// <summary>
/// Sells one booster for coins, from a booster button that has none left. Too few coins open the in-stage shop over it, and it stays
/// open, its coin counter following the purchases made there.
/// </summary>
public sealed partial class UI_BuyItem : UIPopup, IEventListener
{
    public const string key_ItemType = "key_ItemType";
    public const string ShopIngame = "UI_ShopIngame";
    private const string PaidSound = "OutGame/purchase";
    private const string ShortSound = "OutGame/denied";

    public required Image imgIcon { get; init; }

    public required Text txtTitle { get; init; }

    public required Text txtCount { get; init; }

    public required Text txtPrice { get; init; }

    public required Text txtExplication { get; init; }

    public required UI_CountEffect txtUserCash { get; init; }

    /// <summary>The shop's offer on sale; null only for a kind that the shop does not sell.</summary>
    public Table_shop_database? data { get; private set; }

    public static UI_BuyItem? Show(eItemType item) =>
        UITemplate<UIPopup>.Get.ShowUI(nameof(UI_BuyItem), new UIParametar(key_ItemType, item)) as UI_BuyItem;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        var type = Util.GetValue<eItemType>(args, key_ItemType);
        data = DataTableUtill.Shop_Data(type);
        imgIcon.Sprite = DataTableUtill.Icon(type);
        txtPrice.Value = data is null ? "" : data.price.ToString(CultureInfo.InvariantCulture);
        txtCount.Value = data is null ? "" : "x" + data.item1_count.ToString(CultureInfo.InvariantCulture);
        txtExplication.Value = DataTableUtill.Item_Explanation(type);
        txtTitle.Value = DataTableUtill.Item_Name(type);
        txtUserCash.SetValue(UserData.Current.GetCash());
    }

    public override void Refresh() => txtUserCash.ToValue(UserData.Current.GetCash(), isSFX: false);

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_RefreshItem)
        {
            Refresh();
        }
    }

    /// <summary>Pays and grants the offer, then confirms it; without the coins nothing is spent and the shop opens.</summary>
    public void OnBtnBuy()
    {
        if (data is not { } offer)
        {
            return;
        }

        if (UserData.Current.UseCash(offer.price, "BuyItem_" + offer.item1_id))
        {
            UserData.Current.AddItem("BuyItem", offer.item1_id, offer.item1_count);
            AudioAssistant.Shot(PaidSound);
            Close();
            UI_BuySuccess.Show(offer);
        }
        else
        {
            AudioAssistant.Shot(ShortSound);
            UITemplate<UIPopup>.Get.ShowUI(ShopIngame);
        }
    }
}
