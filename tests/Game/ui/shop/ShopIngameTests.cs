/*
 * Checks the shop that is opened during a stage, above all its free reward: paid after a video,
 * then locked until its waiting time is over. The tests set the player's record or move the clock,
 * press the button and compare the coins, the label and whether the button can be pressed. The
 * last one sends a purchase message and expects the shop to close.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class ShopIngameTests : IDisposable
{
    private readonly ServiceWorld world = new();

    public ShopIngameTests() => world.Start();

    public void Dispose() => world.Dispose();

    private static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    /// <summary>
    /// Read from the table at the time of asking, so the tests hold when the reward's amount is
    /// changed there.
    /// </summary>
    private static int Reward => Table_adsreward_database.Data[3].reward_Count;

    [Fact]
    public void The_free_reward_pays_after_a_video_and_then_waits_with_the_lobby_until_the_same_time()
    {
        var shop = UI_ShopIngame.Show()!;
        var before = UserData.Current.GetCash();
        world.Click("btnHomeFree");
        // Six seconds see the video through; the further 1.2 let the coin total on show catch up
        // with the player's real one.
        world.Run(6);
        world.Run(1.2);

        Assert.Equal(before + Reward, UserData.Current.GetCash());
        Assert.Equal(StringUtil.ToComma(before + Reward), shop.txtUserCash.Owner.Get<Text>()!.Value);
        Assert.False(UserData.Current.IsHomeFreeTime());
        Assert.False(shop.btnHomeFree.Interactable);
        Assert.Equal(UserData.Current.GetHomeFreeTimeText(), shop.txtRewardAds.Value);

        // A press on the waiting button does nothing.
        world.Click("btnHomeFree");
        // Runs as long as for the first video, so a second payment would have arrived by now.
        world.Run(6);
        Assert.Equal(before + Reward, UserData.Current.GetCash());
    }

    [Fact]
    public void A_reopened_shop_shows_the_reward_as_it_stands_now_not_as_it_stood_when_it_closed()
    {
        UserData.Current.ShowHomeNextTime();
        var shop = UI_ShopIngame.Show()!;
        world.Step(2);
        Assert.NotEqual("FREE", shop.txtRewardAds.Value);
        world.Back();

        // One second past the waiting time makes the reward due while the shop is closed, so the
        // label can only be right if showing the shop works it out again.
        world.Clock.Advance(TimeSpan.FromSeconds(GameSetting.Current.HomeFreeTime + 1));
        UI_ShopIngame.Show();

        Assert.Equal(("FREE", true), (shop.txtRewardAds.Value, shop.btnHomeFree.Interactable));
    }

    [Fact]
    public void With_the_video_free_item_the_reward_is_granted_at_once_also_once_the_day_is_used_up()
    {
        UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
        // A count of ten dated today stands for a day that is used up, which must not hold back
        // the owner of the video-free item.
        UserData.Current.AdFreeHomeVideoCount = 10;
        UserData.Current.AdFreeVideoTime = RecordDate.Today;
        var before = UserData.Current.GetCash();

        UI_ShopIngame.Show();
        world.Click("btnHomeFree");

        Assert.Equal(before + Reward, UserData.Current.GetCash());
        Assert.Null(Scenes.Find<HouseVideoCard>());
    }

    [Fact]
    public void A_booster_bought_behind_the_shop_closes_it()
    {
        UI_ShopIngame.Show();
        world.Step();
        // The message alone is sent, with no purchase made in this shop, since the shop has to
        // react to the message wherever it comes from.
        EventMessegeMgr.SendMsg(MessegeString.event_ItemBuyComplete);
        world.Step(2);

        Assert.Null(Top);
    }
}
