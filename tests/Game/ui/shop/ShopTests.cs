/*
 * Checks which offers the lobby shop and the stage shop list, and what a purchase through the demo
 * store changes. The tests read the rows as text, scroll an offer into view, buy it with real
 * clicks and confirm in the store popup. They then compare the player's record, the rows of both
 * shops and the messages sent on closing. Ownership of an ad-free item decides which rows are left
 * out.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly ServiceWorld world = new();

    public void Dispose() => world.Dispose();

    private static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    [Fact]
    public void Offers_are_listed_by_their_order_packages_first_and_coins_three_to_a_row_without_an_ad_free_offer_among_them()
    {
        // Table positions disagree with the orders, and an ad-free offer sits among the coin offers.
        (int ShopId, int Order)[] list = [(2, 2), (1, 1), (6, 3), (4, 3), (7, 1), (8, 2), (9, 4), (10, 5), (11, 6), (6, 7)];
        // The key follows the position in the list while the order is given separately, so a shop
        // that listed by key would show the cellar crate first. Seven coin offers sorted by order
        // fill rows of three, three and one; shop 6 is listed twice, with orders 3 and 7, and so
        // ends the first coin row and stands alone in the last.
        Table_shoplist_database.Data = new(list.Select((entry, i) => KeyValuePair.Create(
            i + 1, new Table_shoplist_database { index = i + 1, shopID = entry.ShopId, order = entry.Order, IconName = eIconImage.Shop_Box_1 })));

        var shop = UI_Shop.Show()!;
        Assert.Equal(
            ["Pantry Basket", "Cellar Crate", "No Ads", Coins(3_200, 5_500, 1_000), Coins(12_000, 26_000, 70_000), Coins(1_000)],
            Rows(shop));

        UserData.Current.AddItem("Test", eItemType.AdsFree, 1);
        // With the ad-free item owned, the "No Ads" row is gone and the first coin row moves up to
        // third place.
        Assert.Equal(["Pantry Basket", "Cellar Crate", Coins(3_200, 5_500, 1_000)], Rows(UI_Shop.Show()!).Take(3));
    }

    /// <summary>
    /// Seven rows are listed for a player who owns neither item; owning one of them removes exactly
    /// one row.
    /// </summary>
    [Theory]
    [InlineData(null, 7)]
    [InlineData(eItemType.AdsFree, 6)]
    [InlineData(eItemType.AdsVideoFree, 6)]
    public void Each_ad_free_offer_that_the_player_owns_is_left_out_of_both_shops(eItemType? owned, int rows)
    {
        if (owned is { } kind)
        {
            UserData.Current.AddItem("Test", kind, 1);
        }

        Assert.Equal(rows, UI_Shop.Show()!.GoodsList.RowCount);
        // Closes the lobby shop so that the stage shop is counted with nothing else open.
        UITemplate<UIPopup>.Get.CloseAll();
        Assert.Equal(rows, UI_ShopIngame.Show()!.GoodsList.RowCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_off_the_ads_rebuilds_the_open_shop_and_the_other_one_and_closing_asks_for_a_recount(bool inStage)
    {
        var shop = inStage ? UI_ShopIngame.Show()! : UI_Shop.Show()!;
        // The row's data is read only after its ad-free part is found active, because rows that
        // show something else need not have any.
        var noAds = RowShowing(shop, row => row.goAdsFree.IsActive && row._adsFreeData!.item1_id == eItemType.AdsFree);
        var buy = noAds.goAdsFree.Find("btnBuy")!;
        // The click goes to a position on the screen, so the button has to lie within the visible
        // part of the list.
        ScrollToShow(shop, buy);
        world.Click(buy);
        Confirm();

        Assert.True(UserData.Current.IsAdsFreeLight);
        Assert.Equal(6, shop.GoodsList.RowCount);
        var rows = Rows(shop);
        Assert.DoesNotContain("No Ads", rows);

        // Listening starts after the purchase, so that only the messages of the closing are
        // recorded.
        var heard = Listen();
        world.Back();
        world.Step(2);
        // The request for a recount must come before the closing is announced, so the order counts
        // here.
        Assert.Equal([MessegeString.event_RefreshItem, MessegeString.event_ClosePopup], heard);
        Assert.Null(Top);

        var other = inStage ? UI_Shop.Show()! : UI_ShopIngame.Show()!;
        world.Run(1);
        // The other shop was not open during the purchase and must still show the same rows as the
        // rebuilt one.
        Assert.Equal(rows, Rows(other));
    }

    [Fact]
    public void A_coin_offer_bought_through_the_store_adds_its_coins()
    {
        var shop = UI_Shop.Show()!;
        var coins = RowShowing(shop, row => row.goCash.IsActive);
        var cell = coins.uI_ShopItemCash[1];
        ScrollToShow(shop, cell.Owner.Find("btnBuy")!);
        var before = UserData.Current.GetCash();

        world.Click(cell.Owner.Find("btnBuy")!);
        Confirm();

        // The expected amount comes from the offer's own table entry, so the test does not depend
        // on which offer stands second in the row.
        Assert.Equal(before + DataTableUtill.Shop_Data(cell._data!).item1_count, UserData.Current.GetCash());
        Assert.IsType<UI_Shop>(Top);

        // The lobby flies in the coins once the shop has closed, and not again after a visit that bought nothing.
        var heard = Listen();
        world.Back();
        UI_Shop.Show();
        world.Back();
        // The first two messages come from the visit that bought coins. The second visit adds only
        // the recount and no closing message, so nothing flies in twice.
        Assert.Equal([MessegeString.event_RefreshItem, MessegeString.event_ClosePopup, MessegeString.event_RefreshItem], heard);
    }

    /// <summary>Says yes to the store.</summary>
    private void Confirm()
    {
        // The store popup needs a moment to open; the steps after the click let the purchase
        // report back to the shop.
        world.Run(1);
        world.Click(Assert.IsType<UI_DemoStore>(Top).Owner.Find("Root/btnBuy")!);
        world.Step(3);
    }

    private static string Coins(params int[] amounts) => string.Join(' ', amounts.Select(amount => StringUtil.ToComma(amount)));

    /// <summary>What each row shows, from the top: a package's name, or the amounts of its coin offers.</summary>
    private static string[] Rows(UI_Shop shop)
    {
        // Starts the list from its first row again, so that the active children are read from the
        // top even after scrolling.
        shop.GoodsList.RefillFrom(0);
        return [.. shop.GoodsList.Content.Children.Where(row => row.IsActive).Select(row => row.Get<UI_ShopItem>()!).Select(row =>
            row.goPackage.IsActive ? row.txtItemName.Value
            : row.goAdsFree.IsActive ? row.txtAdsFreeName.Value
            : string.Join(' ', row.uI_ShopItemCash.Where(cell => cell.Owner.IsActive).Select(cell => cell.txtItemName.Value)))];
    }

    /// <summary>
    /// Finds a row only among the active ones, and throws when none matches, which ends the test at
    /// once.
    /// </summary>
    private static UI_ShopItem RowShowing(UI_Shop shop, Func<UI_ShopItem, bool> showing) =>
        shop.GoodsList.Content.Children.Select(row => row.Get<UI_ShopItem>()!).First(row => row.Owner.IsActive && showing(row));

    /// <summary>Turns the mouse wheel over the list until the part lies wholly in view.</summary>
    private void ScrollToShow(UI_Shop shop, SceneObject part)
    {
        var view = shop.GoodsList.Owner;
        var middle = view.ToWorld(view.Rect!.Bounds.Center);
        // Stops as soon as the part is in view. After thirty turns it gives up without an error,
        // and the click that follows then shows the failure.
        for (var turns = 0; turns < 30 && !InView(part); turns++)
        {
            // World heights grow upwards, so a smaller Y lies below the middle and asks for a turn
            // of -1.
            var isBelow = part.ToWorld(part.Rect!.Bounds.Center).Y < middle.Y;
            world.Send(InputEvent.Wheel(world.InWindow(middle), isBelow ? -1 : 1));
            // Lets the list come to rest before its position is measured again.
            world.Run(0.3);
        }

        bool InView(SceneObject target)
        {
            // The two boxes are in their own objects' coordinates, so their edges are turned into
            // world positions before being compared. Only height matters, as the list scrolls up
            // and down.
            var (box, frame) = (target.Rect!.Bounds, view.Rect!.Bounds);
            return target.ToWorld(box.Min).Y >= view.ToWorld(frame.Min).Y && target.ToWorld(box.Max).Y <= view.ToWorld(frame.Max).Y;
        }
    }

    /// <summary>The names of the messages that the lobby hears from now on.</summary>
    private static List<string> Listen()
    {
        // The list is returned at once and goes on filling as messages arrive, so callers look at
        // it after the steps they want to observe.
        var heard = new List<string>();
        var listener = new SceneObject("Listener");
        listener.Add(new EventListenerComponent());
        listener.Add(new Recorder(heard));
        return heard;
    }

    private sealed class Recorder(List<string> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message) => heard.Add(message.EventName);
    }
}
