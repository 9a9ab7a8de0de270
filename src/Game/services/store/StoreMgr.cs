namespace Tumblewick.Services;

/// <summary>The purchases for money, from the store's question to the grant: the shop's offers, and the piggy bank.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    private const string PiggyBankId = "piggy_bank";
    private const float PiggyBankPrice = 2.99f;
    private const string ShopEventName = "Shop";

    private bool isBuying;

    public string PiggyBankPriceText => Store.PriceText(PiggyBank);

    private static IStore Store => Backends.Current.Store;

    private static StoreProduct PiggyBank => new(PiggyBankId, Localization.Get.GetText("STORE_PIGGY_BANK"), PiggyBankPrice);

    public string PriceText(Table_shop_database offer) => Store.PriceText(ProductOf(offer));

    /// <summary>Sells an offer. By the time that <paramref name="callback"/> hears of a success, its items are in the record.</summary>
    public void Buy(Table_shop_database offer, Action<bool>? callback = null) => Sell(ProductOf(offer), () => Grant(offer), callback);

    /// <summary>Sells the piggy bank's coins. While it holds too few to be opened, this fails at once.</summary>
    public void BuyPiggyBank(Action<bool>? callback = null)
    {
        if (UserData.Current.IsBuyPiggyBank)
        {
            Sell(PiggyBank, () => UserData.Current.BuyPiggyBankPoint(), callback);
        }
        else
        {
            callback?.Invoke(false);
        }
    }

    private static StoreProduct ProductOf(Table_shop_database offer)
    {
        var title = offer.category == eShopCategory.Cash
            ? Localization.Get.GetTextFormat("STORE_COINS", StringUtil.ToComma(offer.item1_count))
            : Localization.Get.GetText(offer.bundle_name);
        return new StoreProduct(offer.codename, title, offer.price);
    }

    private static void Grant(Table_shop_database offer)
    {
        UserData.Current.AddItems(ShopEventName, offer.Grants());
        if (offer.category == eShopCategory.adFree)
        {
            EventMessegeMgr.SendMsg(MessegeString.event_AdsFreeEnable, true);
        }
    }

    private void Sell(StoreProduct product, Action grant, Action<bool>? callback)
    {
        if (isBuying)
        {
            callback?.Invoke(false);
            return;
        }

        isBuying = true;
        Store.Purchase(product, bought =>
        {
            isBuying = false;
            if (bought)
            {
                grant();
                EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
            }

            callback?.Invoke(bought);
        });
    }
}
