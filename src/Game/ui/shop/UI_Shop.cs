namespace Tumblewick.Ui;

/// <summary>
/// The shop: the bundles and the ad-free offers one to a row, then the coin offers three to a row, each sold by the store.
/// Every shop keeps lists of its own and builds them anew at each showing and after an ad-free purchase, so that no row
/// points past what the other shop, or an earlier showing, left behind.
/// </summary>
public partial class UI_Shop : UIPopup, IEventListener
{
    /// <summary>The coin offers of one row.</summary>
    public const int ItemLineCount = 3;

    private bool hasGranted;

    public required RecyclingList GoodsList { get; init; }

    /// <summary>The entries of the package rows, in row order.</summary>
    public List<Table_shoplist_database> PackageList { get; } = [];

    /// <summary>The coin entries, in row order, three to a row.</summary>
    public List<Table_shoplist_database> ItemList { get; } = [];

    public static UI_Shop? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Shop)) as UI_Shop;

    public override void Init() => BuildLists();

    public override void Show(UIParametar[] args)
    {
        AudioAssistant.Shot("OutGame/shop_bell");
        hasGranted = false;
        Restock();
    }

    public virtual void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_AdsFreeEnable && Owner.IsActive)
        {
            Restock();
        }
    }

    /// <summary>Tells the lobby and the booster buttons to recount, closes, and lets the lobby fly in what was bought.</summary>
    public override void Close()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        base.Close();
        if (hasGranted)
        {
            hasGranted = false;
            EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        }
    }

    /// <summary>Sells an offer through the store, and announces each kind that it granted.</summary>
    /// <param name="onGranted">Shows the row's delight once the offer is the player's.</param>
    public void Sell(Table_shop_database offer, Action? onGranted = null) => StoreMgr.Get.Buy(offer, bought =>
    {
        if (bought)
        {
            hasGranted = true;
            onGranted?.Invoke();
            AudioAssistant.Shot("OutGame/item_get");
            foreach (var grant in offer.Grants())
            {
                EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, grant.Type);
            }
        }
    });

    /// <summary>The shop-list key of a row's first entry.</summary>
    public int DateIndex(int row) =>
        row < PackageList.Count ? PackageList[row].index : ItemList[ItemLineCount * (row - PackageList.Count)].index;

    /// <summary>The coin entries of a row at or past the packages: up to three, fewer in the last row.</summary>
    public IReadOnlyList<Table_shoplist_database> ItemLine(int row)
    {
        var first = ItemLineCount * (row - PackageList.Count);
        return ItemList.GetRange(first, Math.Min(ItemLineCount, ItemList.Count - first));
    }

    /// <summary>The package entry of a row before the coin rows, or null for a coin row.</summary>
    public Table_shoplist_database? PackageAt(int row) => row < PackageList.Count ? PackageList[row] : null;

    private void Restock()
    {
        BuildLists();
        GoodsList.RefillFrom(0);
    }

    private void BuildLists()
    {
        var entries = Table_shoplist_database.Data.Values.ToList();
        PackageList.Clear();
        PackageList.AddRange(entries.Where(entry => CategoryOf(entry) is eShopCategory.Bundle or eShopCategory.adFree).OrderBy(entry => entry.order));
        ItemList.Clear();
        ItemList.AddRange(entries.Where(entry => CategoryOf(entry) == eShopCategory.Cash).OrderBy(entry => entry.order));

        var record = UserData.Current;
        if (record.IsAdsFreeLight)
        {
            RemoveOfferOf(eItemType.AdsFree);
        }

        if (record.IsAdsFreeVideo)
        {
            RemoveOfferOf(eItemType.AdsVideoFree);
        }

        GoodsList.RowCount = PackageList.Count + ((ItemList.Count + ItemLineCount - 1) / ItemLineCount);

        void RemoveOfferOf(eItemType kind)
        {
            if (entries.FirstOrDefault(entry => DataTableUtill.Shop_Data(entry).item1_id == kind) is { } owned)
            {
                PackageList.Remove(owned);
            }
        }
    }

    private static eShopCategory CategoryOf(Table_shoplist_database entry) => DataTableUtill.Shop_Data(entry).category;
}
