/*
 * Checks the player's record: coins and items, stage clears, the piggy bank, gifts, attendance,
 * daily limits and timed rewards. A Player provides the world, the passing of time, restarts and
 * the list of reported events. Many tests call Crash before they read the record back, so a change
 * has to be stored by the call that made it.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using static Tumblewick.Data.eItemType;

namespace Tumblewick.Tests.Game;

public sealed class EconomyTests : IDisposable
{
    private readonly Player player = new();

    /// <summary>
    /// Looked up at each use and not kept, because a crash or restart can put another record in its
    /// place.
    /// </summary>
    private static UserData Record => UserData.Current;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// In the first row 1000 free coins go first and 500 of the 800 paid ones follow, leaving 300.
    /// In the last, 1400 coins cannot cover 1500, so nothing is taken or reported.
    /// </summary>
    [Theory]
    [InlineData(1000, 800, 1500, true, 0, 300, "PayCash")]
    [InlineData(1000, 800, 1000, true, 0, 800, "FreeCash")]
    [InlineData(1000, 400, 1500, false, 1000, 400, null)]
    public void Free_coins_are_spent_first_and_only_when_all_coins_suffice(
        int free, int paid, int cost, bool bought, int freeLeft, int paidLeft, string? lastUsed)
    {
        Record.SetItem(FreeCash, free);
        Record.SetItem(PayCash, paid);

        Assert.Equal(bought, Record.UseItem(PayCash, cost, "Shop"));

        player.Crash();
        // GetItemNoCash reads one kind of coin alone, whereas GetItem gives free and paid coins
        // together.
        Assert.Equal((freeLeft, paidLeft), (Record.GetItemNoCash(FreeCash), Record.GetItemNoCash(PayCash)));
        Assert.Equal(bought ? [$"CashUse eventName=Shop count={cost}", $"UserItem ItemType={lastUsed}"] : [], player.Events);
    }

    [Fact]
    public void Several_grants_are_reported_together_but_paid_coins_apart()
    {
        Record.AddItems("Gift", new(Hammer, 2), new(PayCash, 100), new(Bomb, 1));

        player.Crash();
        // A new record already holds one Hammer and one Bomb, which is why 2 and 1 more make 3 and
        // 2. The 100 paid coins show up under FreeCash because the sum is read.
        Assert.Equal((3, 100, 2), (Record.GetItem(Hammer), Record.GetItem(FreeCash), Record.GetItem(Bomb)));
        Assert.Equal(["CashAdd eventName=Gift count=100", "Reward eventName=Gift rewardType=Hammer,Bomb count=2,1"], player.Events);
        Assert.False(Record.UseItem(Bomb, 3));
    }

    [Fact]
    public void Only_the_first_clear_pays_and_only_new_stars_fill_the_meter()
    {
        // Gives the stage a failure, so that the count of 0 at the end shows that a clear resets
        // it.
        Record.StageFail(1);
        // The scores 200, 300 and 99 earn 2, 3 and 0 stars. The total goes from 0 to 2 to 3 and
        // then stays, and the 50 coins come with the first clear only.
        Assert.Equal(new(new(0, 2), new(0, 2), new(0, 500), 200, 1, 50), Record.StageClear(1, 200));
        player.Crash();
        Assert.Equal(new(new(2, 3), new(2, 3), new(500, 500), 300, 1, 0), Record.StageClear(1, 300));
        player.Crash();
        Assert.Equal(new(new(3, 0), new(3, 3), new(500, 500), 99, 1, 0), Record.StageClear(1, 99));

        Assert.Equal((3, 300, 50, 0), (Record.GetStar(1), Record.GetScore(1), Record.GetCash(), Record.GetStageFailCount(1)));
        Assert.Single(player.Events, "stageClear_0001");
    }

    [Fact]
    public void Clears_reach_the_leaderboards_and_every_achievement_up_to_their_value()
    {
        AppMgr.Get.Init();
        AccountMgr.Get.Login(AccountMgr.eAccountType.Social, null);
        player.Host.Run(2);

        // The higher stage is cleared first, so the later clear of stage 1 must not pull the
        // highest stage or the best score down.
        Record.StageClear(2, 20_000);
        Record.StageClear(1, 250);
        Record.CheckCombo(6);

        var progress = ((LocalGameServices)Backends.Current.GameServices).Progress;
        // One score of 20,000 unlocks both score steps, and a combo of 6 counts for the step at 5.
        Assert.Equal(["score_10000", "score_20000", "combo_5"], progress.Achievements.Keys);
        Assert.Equal(2, progress.Scores[LeaderboardIds.HighestStage]);
        Assert.Equal(5, progress.Scores[LeaderboardIds.StarSum]);
        Assert.Equal(20_000, progress.Scores[LeaderboardIds.BestScore]);
    }

    [Fact]
    public void Looking_at_a_score_does_not_open_the_stage()
    {
        // The score of an unplayed stage reads as 0, and reading it must not move the current
        // stage to 40.
        Assert.Equal(0, Record.GetScore(40));
        Assert.Equal(1, Record.GetCurrentStage());
    }

    [Fact]
    public void The_piggy_bank_opens_from_its_minimum_and_stops_at_its_maximum()
    {
        Record.PiggyBank = 2999;
        // One point short of the minimum, the bank pays nothing and keeps what it holds.
        Assert.Equal(0, Record.BuyPiggyBankPoint());

        // Each call with 3 adds 700; the third would reach 5099 and is cut to 5000.
        Assert.Equal([3699, 4399, 5000], Enumerable.Repeat(3, 3).Select(Record.AddPiggyBankPoint));
        Assert.Equal(5000, Record.BuyPiggyBankPoint());

        player.Crash();
        Assert.Equal((0, 5000), (Record.PiggyBank, Record.GetItemNoCash(PayCash)));
    }

    [Fact]
    public void The_star_gift_takes_its_price_and_grants_both_rewards()
    {
        Record.StarGiftCount = 32;
        // With the starting items gone, the amount held afterwards equals the amount granted.
        Record.Items.Clear();

        var gift = Record.UseStarGift();

        player.Crash();
        // The gift costs 30, so 2 of the 32 are left.
        Assert.Equal((2, false), (Record.GetStarGift(), Record.IsGetStarGift));
        Assert.All(gift.Grants(), grant => Assert.Equal(grant.Count, Record.GetItem(grant.Type)));
    }

    /// <summary>
    /// Thai culture counts years in the Buddhist calendar and German culture writes a decimal
    /// comma, so text saved in the format of one locale would be misread under the other.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-US")]
    [InlineData("de-DE", "th-TH")]
    [InlineData("th-TH", "de-DE")]
    public void The_record_its_waits_and_its_daily_limits_survive_a_restart_under_another_locale(string before, string after)
    {
        byte[] saved;
        using (new CultureScope(before))
        {
            Record.ShowInterstitial();
            Record.ShowHomeNextTime();
            Record.CheckAttendance();
            Record.GetSpinWheelNextDate();
            Record.StageClear(1, 250);
            Record.UseCash(30.5f, "Shop");

            // The first load fills in the dates that a new record lacks.
            player.Crash();
            saved = Record.GetBytes();
        }

        using var culture = new CultureScope(after);
        // At 149 seconds the interstitial is one second short of its 150, and the ten minutes of
        // the home wait have 451 seconds left, shown as 07:31.
        player.Wait(TimeSpan.FromSeconds(149));
        player.Crash();
        Assert.Equal(saved, Record.GetBytes());
        Assert.Equal((false, false, "07:31"), (Record.IsInterstitialTime(), Record.IsHomeFreeTime(), Record.GetHomeFreeTimeText()));

        player.Wait(TimeSpan.FromSeconds(1));
        Assert.True(Record.IsInterstitialTime());

        // Goes to one second before midnight: the home wait is over, but attendance and the wheel
        // open only with the new date.
        player.Wait(Clock.Now.Date.AddDays(1).AddSeconds(-1) - Clock.Now);
        Assert.Equal((true, 0, false), (Record.IsHomeFreeTime(), Record.IsGetAttendanceReward(), Record.IsSpinWheelNextDate()));

        player.Wait(TimeSpan.FromSeconds(1));
        Assert.Equal((1, true), (Record.IsGetAttendanceReward(), Record.IsSpinWheelNextDate()));
    }

    [Fact]
    public void Attendance_runs_through_seven_days_and_a_video_repeats_the_day_just_taken()
    {
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            Assert.True(Record.IsGetAttendanceReward() > 0);
            // The order matters: CheckAttendance takes the day, and CheckAttendanceFree then
            // repeats that same one. The eighth day starts again at 1.
            Assert.Equal((day, day), (Record.CheckAttendance().index, Record.CheckAttendanceFree()?.index));
            player.Wait(TimeSpan.FromDays(1));
            player.Crash();
        }

        // This puts the clock two days before the last attendance, where there is no day to
        // repeat.
        player.Wait(TimeSpan.FromDays(-3));
        Assert.Null(Record.CheckAttendanceFree());
    }

    [Fact]
    public void The_video_free_item_grants_ten_lobby_rewards_a_day()
    {
        Assert.False(Record.IsAdsFreeHomeVideo());
        Record.AddItem("Shop", AdsVideoFree, 1);
        for (var taken = 0; taken < 10; taken++)
        {
            Assert.True(Record.IsAdsFreeHomeVideo());
            // The call returns how many were taken before it, so the ten calls give 0 to 9.
            Assert.Equal(taken, Record.AddAdFreeHomeVideo());
        }

        // The used-up limit has to outlast a restart, or restarting would bring ten more rewards.
        player.Restart();
        Assert.False(Record.IsAdsFreeHomeVideo());
        player.Wait(TimeSpan.FromHours(12));
        Assert.True(Record.IsAdsFreeHomeVideo());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Ad_free_in_a_bundle_skips_interstitials_at_once_and_after_a_restart(bool bought, bool restart)
    {
        AppMgr.Get.Init();
        // The Bomb stands in the bundle for comparison: without AdsFree the callback must not come
        // at once.
        Record.AddItems("Shop", new(Hammer, 1), new(bought ? AdsFree : Bomb, 1));
        if (restart)
        {
            player.Crash();
            UserData.LoadUserData();
            AppMgr.Get.Init();
        }

        player.Host.Run(2);
        var skipped = false;
        AdvertisingMgr.Get.ShowInterstitial(() => skipped = true);

        Assert.Equal(bought, skipped);
    }

    [Fact]
    public void Timed_rewards_wait_one_after_the_other()
    {
        // Step 2 is entered before step 1, so the chain has to go by the index and not by the
        // order of entry.
        Table_hottimereward_database.Data = new() { [2] = Step(2, minutes: 2), [1] = Step(1, minutes: 1) };
        var chain = HotTimeMgr.Get;
        var listener = new SceneObject("Popup");
        var ready = listener.Add(new ReadyCounter());
        listener.Add(new EventListenerComponent());
        chain.Init();

        player.Host.Run(59.9);
        Assert.False(chain.CanReward());
        Assert.Null(chain.GetFreeReward());

        player.Host.Run(5);
        // About five seconds after the first step became ready, the second still shows its full
        // 120, because its wait begins only when the first reward is taken.
        Assert.Equal((true, 1, 120), (chain.CanReward(), ready.Count, chain.GetTime(1)));
        // The free reward repeats the step just claimed, so 10 coins and one Hammer arrive twice;
        // with the Hammer of a new record that makes 20 and 3.
        Assert.Same(chain.GetReward(), chain.GetFreeReward());
        Assert.Equal((20, 3), (Record.GetCash(), Record.GetItem(Hammer)));

        player.Host.Run(121);
        chain.GetReward();
        // The second step adds 20 coins, and with no step left the time reads -1.
        Assert.Equal((true, -1, 2, 40), (chain.AllComplete, chain.GetTime(), ready.Count, Record.GetCash()));

        static Table_hottimereward_database Step(int step, int minutes) =>
            new() { index = step, item1_id = FreeCash, item1_count = 10 * step, item2_id = Hammer, item2_count = 1, minute = minutes };
    }

    private sealed class ReadyCounter : Component, IEventListener
    {
        public int Count { get; private set; }

        public void EventListener(EventMessege message) => Count += message.EventName == "event_HotTimeCanReward" ? 1 : 0;
    }
}
