/*
 * Checks the rewards on the lobby's main screen: the free reward and its wait, items that fly to
 * the coins, the star meter, the timed reward label and the button for more games. Save data,
 * tables and settings are prepared in the callback that LobbyWorld runs before it loads the scene,
 * so the screen starts from them. Tests then click, send messages or let time pass, and compare
 * labels with the player's data.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;
using static Tumblewick.Tests.LobbyWorld;

namespace Tumblewick.Tests;

public sealed class LobbyRewardTests
{
    [Fact]
    public void The_free_reward_does_nothing_while_it_waits_pays_without_a_video_to_an_owner_of_the_video_free_item_and_opens_again_later()
    {
        using var lobby = new LobbyWorld(before: () =>
        {
            UserData.Current.AddItem("Test", eItemType.AdsVideoFree, 1);
            // Starts the wait before the lobby opens, so the first click falls inside it and must
            // pay nothing.
            UserData.Current.ShowHomeNextTime();
        });
        var free = Lobby.btnHomeFree;
        var cash = UserData.Current.GetCash();

        lobby.Click(free.Owner);
        Assert.Equal((cash, false, "09:59"), (UserData.Current.GetCash(), free.Interactable, Lobby.txtRewardAds.Value));

        // The clock jumps over the whole wait at once; the step after it lets the lobby notice and
        // refresh its label and light.
        lobby.Host.Clock.Advance(TimeSpan.FromSeconds(GameSetting.Current.HomeFreeTime));
        lobby.Host.Step();
        Assert.Equal((true, "FREE", true), (free.Interactable, Lobby.txtRewardAds.Value, Lobby.rotHomeFreeLight.Enabled));

        lobby.Click(free.Owner);
        var reward = Table_adsreward_database.Data[3];
        Assert.Equal(cash + reward.reward_Count, UserData.Current.GetCash());
        // Claiming starts the wait again, so the label is back to just under ten minutes.
        Assert.Equal((false, false, "09:59"), (free.Interactable, Lobby.scaHomeFreeGoal.Enabled, Lobby.txtRewardAds.Value));
    }

    [Fact]
    public void Rewards_that_arrive_under_a_popup_fly_to_the_coins_when_it_closes_one_after_another_and_only_coins_recount_the_label()
    {
        using var lobby = new LobbyWorld();
        // The coins are added to the player's data at once. The messages below only queue the
        // flights that show them arriving.
        UserData.Current.AddItem("Test", eItemType.FreeCash, 250);
        foreach (var item in (eItemType[])[eItemType.Hammer, eItemType.FreeCash, eItemType.Bomb])
        {
            EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, item);
        }

        Assert.Equal(3, Lobby.ItemEffects.Count);
        // Closing the popup empties the queue into flights that start 0.2 seconds apart in the
        // order the items arrived.
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        var flights = Lobby.goItemEffectPanel.GetAllInChildren<UI_LobbyItemEffect>().Where(effect => effect.Owner.IsActive).ToList();
        Assert.Equal([0f, 0.2f, 0.4f], flights.Select(flight => flight.TweenX.delay));
        Assert.Empty(Lobby.ItemEffects);

        // The coin flight is second and starts 0.2 seconds late. At 1.1 seconds the label still
        // shows 0 although the player already owns 250; by 2.6 seconds it has caught up.
        lobby.Host.Run(1.1);
        Assert.Equal(0, Lobby.txtUserGold.Value);
        lobby.Host.Run(1.5);
        Assert.Equal(250, Lobby.txtUserGold.Value);
    }

    [Fact]
    public void A_full_star_meter_reads_over_its_price_and_dances_while_a_claimed_chain_of_timed_rewards_reads_complete()
    {
        using var lobby = new LobbyWorld(before: () =>
        {
            UserData.Current.StarGiftCount = 45;
            Table_hottimereward_database.Data = [];
            // The manager is initialised after the table is emptied. A chain without steps counts
            // as complete.
            HotTimeMgr.Get.Init();
        });

        Assert.Equal("45/30", Lobby.txtStarBoxCount.Value);
        // 45 of 30 would be 1.5, but the fill stops at 1 while the text keeps the real count.
        Assert.Equal(1, Lobby.imgStarBoxProgress.FillAmount);
        Assert.Equal((StarBoxRig.Active, true), (Lobby.spineStarBox.AnimationName, Lobby.spineStarBox.IsPlaying));
        Assert.Equal("Complete", Lobby.txtGiftTime.Value);
    }

    [Fact]
    public void The_timed_reward_label_counts_down_and_reads_complete_as_soon_as_the_last_step_is_claimed()
    {
        using var lobby = new LobbyWorld(before: () =>
        {
            Table_hottimereward_database.Data = new()
            {
                [1] = new() { index = 1, item1_id = eItemType.FreeCash, item1_count = 20, item2_id = eItemType.Hammer, item2_count = 1, minute = 1 },
            };
            HotTimeMgr.Get.Init();
        });
        Assert.Equal("00:59", Lobby.txtGiftTime.Value);

        lobby.Host.Run(61);
        // A timer that has run out reads 00:00, not complete; only the claim below changes that.
        Assert.Equal("00:00", Lobby.txtGiftTime.Value);

        // Claimed without any word to the lobby, as a popup might.
        HotTimeMgr.Get.GetReward();
        lobby.Host.Step();
        Assert.Equal("Complete", Lobby.txtGiftTime.Value);
    }

    [Fact]
    public void The_more_games_button_shows_only_with_an_address_to_open()
    {
        // The first lobby is disposed before the second is made, because Lobby finds the screen
        // through the shared current UI.
        using (new LobbyWorld())
        {
            Assert.False(Lobby.goMoreGame.IsActive);
        }

        using (new LobbyWorld(before: () => ServiceSettings.Current.Links.MoreGames = "https://example.org/games"))
        {
            Assert.True(Lobby.goMoreGame.IsActive);
        }
    }
}
