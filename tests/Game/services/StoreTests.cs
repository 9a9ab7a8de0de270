/*
 * Checks that StoreMgr pays out and reports true only after the buy button is pressed. Each
 * attempt gives one answer, collected in outcomes in order, and the balance in UserData.Current is
 * compared with the one read at the start.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;

namespace Tumblewick.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly ServiceWorld world = new();
    private readonly List<bool> outcomes = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_offer_is_granted_only_once_it_is_confirmed()
    {
        var offer = Table_shop_database.Data.Values.First(row => row.category == eShopCategory.Cash);
        var coins = UserData.Current.GetCash();

        StoreMgr.Get.Buy(offer, outcomes.Add);
        world.Click("btnCancel");
        StoreMgr.Get.Buy(offer, outcomes.Add);
        world.Back();
        world.Step(2);
        StoreMgr.Get.Buy(offer, outcomes.Add);
        // The third way out after the cancel button and the back key: a popup closed from outside
        // must also answer false and grant nothing.
        UITemplate<UIPopup>.Get.CloseAll();
        world.Step(2);
        Assert.Equal(coins, UserData.Current.GetCash());

        StoreMgr.Get.Buy(offer, outcomes.Add);
        world.Click("btnBuy");

        Assert.Equal([false, false, false, true], outcomes);
        Assert.Equal(coins + offer.item1_count, UserData.Current.GetCash());
    }

    [Fact]
    public void The_piggy_bank_is_sold_only_when_it_is_full_enough()
    {
        var coins = UserData.Current.GetCash();
        // 3000 is the least that can be sold. At 2999 the answer is false; at 3000 the sale pays
        // out what the bank holds and empties it.
        UserData.Current.PiggyBank = 2999;
        StoreMgr.Get.BuyPiggyBank(outcomes.Add);

        UserData.Current.PiggyBank = 3000;
        StoreMgr.Get.BuyPiggyBank(outcomes.Add);
        world.Click("btnBuy");

        Assert.Equal([false, true], outcomes);
        Assert.Equal((coins + 3000, 0), (UserData.Current.GetCash(), UserData.Current.PiggyBank));
    }
}
