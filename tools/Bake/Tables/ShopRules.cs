/*
 * Checks the shop's offers, the list that puts them on the screen, the items and the booster
 * unlocks. The list refers to offers by key and takes their category from there, so its check
 * needs the offers' rows as well. A broken rule is reported and the remaining rules still run, so
 * they must cope with rows that have already failed.
 */
using Tumblewick.Data;

namespace Tumblewick.Bake.Tables;

/// <summary>What the shop and the booster buttons rely on in their tables.</summary>
internal static class ShopRules
{
    private const int Bundles = 3;
    private const int AdFreeOffers = 2;
    private const int CoinOffers = 6;

    public static void Offers(TableSource<Table_shop_database> table)
    {
        // Only an offer of the category Item counts; a booster inside a bundle doesn't meet this.
        EveryBooster(table, (row, booster) => row.category == eShopCategory.Item && row.item1_id == booster);
        table.Unique(row => row.codename, "code name");
        table.Each(row => row.codename.Length > 0 && row.price > 0, "An offer needs a code name and a price.");
        table.Each(row => row.category != eShopCategory.Item || float.IsInteger(row.price), "A price in coins is a whole number.");
        table.Each(row => row.category != eShopCategory.Bundle || row.bundle_name != 0, "A bundle needs a name.");
        table.Each(row => row.category != eShopCategory.Cash || row.item1_id.IsCash(), "A coin offer has its coins in item1_id.");
        // The equality works both ways: an ad-free offer with coins fails, and so does an ad-free
        // item under another category.
        table.Each(row => (row.category == eShopCategory.adFree) == IsAdFree(row.item1_id), "Ad-free offers have their item in item1_id.");
        // All passes on an empty list of grants, so the first item is tested by itself.
        table.Each(
            row => row.item1_id != eItemType.NONE && row.Grants().All(IsSellable),
            "An offer grants coins, boosters or an ad-free item, from item1_id on, with counts above 0.");
    }

    public static void List(TableSource<Table_shoplist_database> table, IReadOnlyList<Table_shop_database> offers)
    {
        // 3 + 2 + 6 = 11 entries, which with the counts below leaves no room for another category.
        table.KeysUpTo(Bundles + AdFreeOffers + CoinOffers);
        table.Unique(row => row.shopID, "offer");
        table.Each(row => offers.Any(offer => offer.index == row.shopID), "The shop table has no offer with this shopID.");
        table.Each(row => row.IconName != eIconImage.NONE, "An entry needs an icon.");
        table.Each(row => CategoryOf(row) != eShopCategory.adFree || row.r_value != 0, "An ad-free entry needs a help text.");
        table.Require(table.Rows.Count(row => CategoryOf(row) == eShopCategory.Bundle) == Bundles, $"The shop lists {Bundles} bundles.");
        table.Require(
            table.Rows.Count(row => CategoryOf(row) == eShopCategory.adFree) == AdFreeOffers,
            $"The shop lists {AdFreeOffers} ad-free offers.");

        // The shop screen fills a row of coin offers from neighbouring table rows.
        var last = table.Rows.TakeLast(CoinOffers).ToList();
        // The sort is stable, so equal order values pass: 1, 2, 2 is in order, 2, 1 is not. Fewer
        // than six rows could pass here, but the key rule has failed by then.
        table.Require(
            last.All(row => CategoryOf(row) == eShopCategory.Cash) && last.SequenceEqual(last.OrderBy(row => row.order)),
            $"The {CoinOffers} coin offers come last, and in order.");

        // Null when the offer is unknown. Null equals no category, so such an entry passes the
        // help text rule and counts towards no group.
        eShopCategory? CategoryOf(Table_shoplist_database row) => offers.FirstOrDefault(offer => offer.index == row.shopID)?.category;
    }

    public static void Items(TableSource<Table_item_database> table)
    {
        EveryBooster(table, (row, booster) => row.ItemType == booster);
        // With the unique kinds below, a count of 2 means one row for each of two kinds of coin.
        table.Require(table.Rows.Count(row => row.ItemType.IsCash()) == 2, "Both kinds of coin need a row.");
        table.Require(table.Rows.Any(row => row.ItemType == eItemType.CardTicket), "The wheel's jackpot needs a CardTicket row.");
        table.Unique(row => row.ItemType, "kind");
        table.Each(row => row.TextID != 0 && row.Explanation != 0, "An item needs a name and a description.");
        table.Each(row => row.IconName != eIconImage.NONE, "An item needs an icon.");
    }

    public static void Unlocks(TableSource<Table_unlockitem_database> table)
    {
        // A booster without a row is no fault here.
        table.Unique(row => row.Unlock_item, "booster");
        table.Each(row => row.Unlock_item.IsBooster() && row.Unlock_stage > 0, "A row locks a booster until a stage.");
    }

    private static void EveryBooster<TRow>(TableSource<TRow> table, Func<TRow, eItemType, bool> isRowOf)
        where TRow : TableData<TRow>, new()
    {
        foreach (var booster in ItemKinds.Boosters)
        {
            table.Require(table.Rows.Any(row => isRowOf(row, booster)), $"The booster {booster} has no row.");
        }
    }

    private static bool IsAdFree(eItemType type) => type is eItemType.AdsFree or eItemType.AdsVideoFree;

    private static bool IsSellable(AddItemParametar grant) => RewardRules.IsSpendable(grant) || (IsAdFree(grant.Type) && grant.Count > 0);
}
