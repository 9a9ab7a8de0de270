/*
 * Plays through the star gift, piggy bank, attendance and timed reward popups and checks what each
 * one pays, shows and refuses. Tests fill the reward tables and the player's data first, then open
 * a popup, press its buttons by path and let time or days pass. The world's Heard list records
 * item names and closings in order, so it reveals a reward that is announced twice or at the wrong
 * moment. Popups are reused when shown again, so a reference from the first opening still reads
 * the current one.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;
using static Tumblewick.Data.eItemType;
using static Tumblewick.Tests.RewardScreenWorld;

namespace Tumblewick.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private readonly RewardScreenWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_star_gift_takes_its_price_at_each_opening_and_doubles_its_rewards_once_for_a_video()
    {
        Table_starreward_database.Data = new()
        {
            [1] = new() { index = 1, reward1_id = FreeCash, reward1_count = 100, reward2_id = Hammer, reward2_count = 1 },
        };
        SkipVideos();
        var (cash, hammers) = (Player.GetCash(), Player.GetItem(Hammer));
        Player.StarGiftCount = 65;

        var gift = UI_StarGift.Show()!;
        // Opening takes the price of 30 at once, 65 to 35, before any reward is claimed.
        Assert.Equal((35, "x100", "x1"), (Player.GetStarGift(), TextOf(gift, "Root/Rewards/Reward0/txtCount"), TextOf(gift, "Root/Rewards/Reward1/txtCount")));
        world.Click("Root/btnFree");
        // The second press must add nothing: the video doubles 100 coins and one hammer to 200 and
        // two, once.
        world.Click("Root/btnFree");
        Assert.Equal((cash + 200, hammers + 2), (Player.GetCash(), Player.GetItem(Hammer)));
        Assert.Equal(("x200", "x2"), (TextOf(gift, "Root/Rewards/Reward0/txtCount"), TextOf(gift, "Root/Rewards/Reward1/txtCount")));

        world.Back();
        Assert.NotNull(UI_StarGift.Show());
        world.Click("Root/btnClaim");
        // The second opening left 35 - 30 = 5, which is below the price, so Show returns null.
        Assert.Equal((5, null), (Player.GetStarGift(), UI_StarGift.Show()));
        Assert.Equal(["FreeCash", "Hammer", "FreeCash", "Hammer", "closed", "FreeCash", "Hammer", "closed"], world.Heard);
    }

    [Fact]
    public void A_star_gift_video_worth_three_times_the_rewards_pays_all_three_shares()
    {
        Table_starreward_database.Data = new()
        {
            [1] = new() { index = 1, reward1_id = FreeCash, reward1_count = 100, reward2_id = Hammer, reward2_count = 1 },
        };
        // The count in row 9 multiplies the gift instead of being an amount of coins: 3 x 100
        // coins and 3 x 1 hammer.
        Table_adsreward_database.Data = new() { [9] = new() { index = 9, reward_type = FreeCash, reward_Count = 3 } };
        SkipVideos();
        var (cash, hammers) = (Player.GetCash(), Player.GetItem(Hammer));
        Player.StarGiftCount = 30;

        var gift = UI_StarGift.Show()!;
        world.Click("Root/btnFree");

        Assert.Equal((cash + 300, hammers + 3), (Player.GetCash(), Player.GetItem(Hammer)));
        Assert.Equal(("x300", "x3"), (TextOf(gift, "Root/Rewards/Reward0/txtCount"), TextOf(gift, "Root/Rewards/Reward1/txtCount")));
    }

    /// <summary>
    /// 3,000 is the lowest amount that lights the buy button; 2,999 just misses it.
    /// </summary>
    [Theory]
    [InlineData(2999, false, "2,999/5000")]
    [InlineData(3000, true, "3,000/5000")]
    public void The_piggy_bank_can_be_bought_from_its_minimum(int coins, bool open, string count)
    {
        Player.PiggyBank = coins;
        var bank = UI_PiggyBank.Show()!;
        // Gives the meter's label time to reach its final count before it is read.
        world.Run(1.2);

        Assert.Equal((open, count), (Lit(bank, "Root/btnBuy"), TextOf(bank, "Root/Meter/Label")));
        world.Back();
        Assert.Null(TopPopup);
        // Backing out of the bank announces nothing, not even the closing that the star gift
        // reports.
        Assert.Empty(world.Heard);
    }

    [Fact]
    public void Buying_the_piggy_bank_through_the_store_empties_it_into_the_coins()
    {
        var coins = Player.GetCash();
        Player.PiggyBank = 3_200;
        var bank = UI_PiggyBank.Show()!;

        world.Click("Root/btnBuy");
        Assert.NotSame(bank, TopPopup);
        // The same path now finds the button of the popup that opened on top of the bank, and this
        // press makes the purchase.
        world.Click("Root/btnBuy");
        world.Run(1.2);

        Assert.Same(bank, TopPopup);
        Assert.Equal((coins + 3_200, 0), (Player.GetCash(), Player.PiggyBank));
        Assert.Equal(("0/5000", false), (TextOf(bank, "Root/Meter/Label"), Lit(bank, "Root/btnBuy")));
    }

    [Fact]
    public void Attendance_grants_one_day_per_calendar_day_and_starts_again_after_the_seventh()
    {
        Table_attendancereward_database.Data = new(Enumerable.Range(1, 7).Select(day => KeyValuePair.Create(day,
            new Table_attendancereward_database { index = day, rewardID = day == 7 ? FreeCash : Hammer, rewardCount = day == 7 ? 1500 : 3 })));
        SkipVideos();
        var hammers = Player.GetItem(Hammer);
        // With the last visit set to yesterday, today's grant is due as soon as the calendar
        // opens.
        Player.AttendanceLastDay = Yesterday();

        var calendar = UI_Attendance.Show()!;
        Assert.Equal([1, 2, 2, 2, 2, 2, 2], States(calendar));
        Assert.Equal((1, hammers + 3), (Player.AttendanceDay, Player.GetItem(Hammer)));
        Assert.Equal(("x3", "1,500"), (TextOf(calendar, "Root/Calendar/Day1/Card/txtItemCount"), TextOf(calendar, "Root/Calendar/Day7/Card/txtItemCount")));
        // The video pays the day's three hammers a second time, which gives the + 6 below without
        // moving the day on.
        world.Click("Root/btnFree");
        world.Click("Root/btnOk");
        UI_Attendance.Show();
        // Opened again on the same day, the calendar grants nothing and shows day 1 as checked
        // instead of lit.
        Assert.Equal([0, 2, 2, 2, 2, 2, 2], States(calendar));
        Assert.Equal((1, hammers + 6, false), (Player.AttendanceDay, Player.GetItem(Hammer), Lit(calendar, "Root/btnFree")));
        world.Back();

        (Player.AttendanceDay, Player.AttendanceLastDay) = (6, Yesterday());
        var cash = Player.GetCash();
        UI_Attendance.Show();
        world.Back();
        UI_Attendance.Show();
        // The seventh grant wraps the day to 0. The 1,500 coins are paid once although the
        // calendar was opened twice.
        Assert.Equal((0, cash + 1500), (Player.AttendanceDay, Player.GetCash()));
        // Day 0 reads as a finished week for the rest of that day; after the date changes, the
        // next opening starts again with day 1 lit.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], States(calendar));
        world.Back();
        world.NextDay();
        UI_Attendance.Show();
        Assert.Equal([1, 2, 2, 2, 2, 2, 2], States(calendar));
        Assert.Equal(["Hammer", "Hammer", "closed", "closed", "FreeCash", "closed", "closed", "Hammer"], world.Heard);
    }

    [Fact]
    public void A_timed_reward_is_claimed_once_per_timer_however_often_the_claim_is_pressed()
    {
        Table_hottimereward_database.Data = new()
        {
            [1] = new() { index = 1, item1_id = FreeCash, item1_count = 20, item2_id = Hammer, item2_count = 1, minute = 1 },
            [2] = new() { index = 2, item1_id = FreeCash, item1_count = 50, item2_id = Glove, item2_count = 1, minute = 2 },
        };
        SkipVideos();
        var chain = HotTimeMgr.Get;
        // Init has to follow the table, as the chain takes its steps from there.
        chain.Init();
        var cash = Player.GetCash();
        var popup = UI_HotTime.Show()!;
        Assert.Equal(("01:00", "02:00", false), (Time(popup, 1), Time(popup, 2), Lit(popup, "Root/goHotTimeInfo/btnClaim")));
        // Calls the handler directly, past the greyed button, to show that the claim itself
        // refuses while the timer runs.
        popup.OnBtnClaim();
        Assert.Equal((cash, 0), (Player.GetCash(), world.Heard.Count));

        world.Run(60.5);
        Assert.Equal(("00:00", true), (Time(popup, 1), Lit(popup, "Root/goHotTimeInfo/btnClaim")));
        world.Click("Root/goHotTimeInfo/btnClaim");
        popup.OnBtnClaim();
        world.Click("Root/goHotTimeReward/btnFree");
        world.Click("Root/goHotTimeReward/btnFree");
        // The claim pays 20 and the video another 20; the repeated claim and the repeated video
        // add nothing.
        Assert.Equal(cash + 40, Player.GetCash());
        Assert.Equal(["FreeCash", "Hammer", "FreeCash", "Hammer"], world.Heard);

        world.Back();
        UI_HotTime.Show();
        // The second timer stood still at 02:00 until the first step was claimed and has only now
        // begun to run.
        Assert.Equal(("Complete", "01:59"), (Time(popup, 1), Time(popup, 2)));
        world.Run(120.5);
        world.Click("Root/goHotTimeInfo/btnClaim");
        world.Back();
        UI_HotTime.Show();
        popup.OnBtnClaim();
        Assert.Equal(("Complete", "Complete", false), (Time(popup, 1), Time(popup, 2), Lit(popup, "Root/goHotTimeInfo/btnClaim")));
        // The second step adds its 50 coins without a video, so 40 + 50 = 90, and the extra claim
        // on the finished chain pays nothing.
        Assert.Equal((cash + 90, true), (Player.GetCash(), chain.AllComplete));
    }

    /// <summary>
    /// Writes the date as year, month and day whatever the machine's culture, and takes it from the
    /// program's clock so that it agrees with the popup's idea of today.
    /// </summary>
    private static string Yesterday() => Clock.Now.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads each day's cell as 1 for lit, 0 for checked and 2 for neither. The light is tested
    /// first, so it wins if both show.
    /// </summary>
    private static int[] States(UIPopup calendar) =>
        [.. Enumerable.Range(1, 7).Select(day => $"Root/Calendar/Day{day}").Select(cell =>
            Shows(calendar, cell + "/goLight") ? 1 : Shows(calendar, cell + "/goCheck") ? 0 : 2)];

    private static string Time(UIPopup popup, int box) => TextOf(popup, $"Root/goHotTimeInfo/TimeBox{box}/Card/Clock/txtTime");
}
