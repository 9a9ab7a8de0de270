/*
 * Drives one reward popup at a time with 300 random inputs and then checks that the player's
 * counts are still within their limits. The tables, the video skipping and the timed reward chain
 * are set up first. Each turn reopens the popup if none is showing, presses a random button or the
 * back key, lets a random number of steps pass and sometimes moves on a day.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Engine;
using Tumblewick.Ui;
using static Tumblewick.Data.eItemType;
using static Tumblewick.Tests.RewardScreenWorld;

namespace Tumblewick.Tests;

/// <summary>Random presses and back keys on each reward popup, over days and timers, must never throw, overdraw or grant twice.</summary>
public sealed class RewardPopupPoundingTests : IDisposable
{
    private readonly RewardScreenWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The seed is fixed for each popup, so a failing sequence can be repeated exactly.
    /// </summary>
    [Theory]
    [InlineData(nameof(UI_SweetWheel), 1)]
    [InlineData(nameof(UI_StarGift), 2)]
    [InlineData(nameof(UI_PiggyBank), 3)]
    [InlineData(nameof(UI_Attendance), 4)]
    [InlineData(nameof(UI_HotTime), 5)]
    public void Pressing_anything_in_any_order_keeps_every_count_whole(string popup, int seed)
    {
        Tables();
        SkipVideos();
        Player.AddItem("Test", FreeCash, 1_000);
        var random = new RandomStream(seed);
        // Must come after Tables, so that the chain starts from the steps set there.
        HotTimeMgr.Get.Init();

        for (var press = 0; press < 300; press++)
        {
            if (TopPopup is null)
            {
                Open(popup);
            }

            // Greyed buttons are pressed too: the pointer does not know that they are off.
            var shown = TopPopup?.Owner.GetAllInChildren<Button>() ?? [];
            // The count is tested first, so an empty list never reaches the random index below.
            // Otherwise the back key is chosen one time in eight.
            if (shown.Count == 0 || random.Range(0, 8) == 0)
            {
                world.Back();
            }
            else
            {
                world.Click(shown[random.Range(0, shown.Count)].Owner);
            }

            // Waiting 1 to 39 steps lets presses land both during animations and after them.
            world.Step(random.Range(1, 40));
            // One turn in 25 ends the day, about 12 times in a run, which makes daily limits and
            // grants come round again.
            if (random.Range(0, 25) == 0)
            {
                world.NextDay();
            }
        }

        Assert.All(Enum.GetValues<eItemType>(), kind => Assert.True(Player.GetItem(kind) >= 0, $"{kind} went below 0"));
        Assert.True(Player.StarGiftCount >= 0 && Player.PiggyBank >= 0);
        // The day counter wraps to 0 after the seventh grant, so 7 must never be seen.
        Assert.InRange(Player.AttendanceDay, 0, 6);
        Assert.InRange(Player.SpinWheelAdCount, 0, 5);
    }

    private static void Open(string popup)
    {
        switch (popup)
        {
            case nameof(UI_SweetWheel):
                UI_SweetWheel.Show();
                break;
            case nameof(UI_StarGift):
                // Adds the price of one opening, which is taken when the popup shows. Using +=
                // keeps whatever is left from earlier turns.
                Player.StarGiftCount += 30;
                UI_StarGift.Show();
                break;
            case nameof(UI_PiggyBank):
                // Above the 3,000 coins from which the bank can be bought, so the buy button works
                // at each opening.
                Player.PiggyBank = 3_500;
                UI_PiggyBank.Show();
                break;
            case nameof(UI_Attendance):
                UI_Attendance.Show();
                break;
            // Takes the timed reward popup and any name not listed above.
            default:
                UI_HotTime.Show();
                break;
        }
    }

    private static void Tables()
    {
        // Both wheel rows have the same share; one pays a single item and the other fills all four
        // item slots.
        Table_spinwheel_database.Data = new()
        {
            [1] = new() { index = 1, item1_id = FreeCash, item1_count = 200, Percontage = 1 },
            [2] = new() { index = 2, item1_id = Hammer, item1_count = 1, item2_id = Bomb, item2_count = 1, item3_id = Cross, item3_count = 1, item4_id = Glove, item4_count = 1, Percontage = 1 },
        };
        Table_starreward_database.Data = new() { [1] = new() { index = 1, reward1_id = FreeCash, reward1_count = 100, reward2_id = Hammer, reward2_count = 1 } };
        Table_attendancereward_database.Data = new(Enumerable.Range(1, 7).Select(day =>
            KeyValuePair.Create(day, new Table_attendancereward_database { index = day, rewardID = Hammer, rewardCount = 1 })));
        // The first step has no wait and can be claimed at once; the second needs a minute.
        Table_hottimereward_database.Data = new()
        {
            [1] = new() { index = 1, item1_id = FreeCash, item1_count = 20, item2_id = Glove, item2_count = 1, minute = 0 },
            [2] = new() { index = 2, item1_id = FreeCash, item1_count = 50, item2_id = Hammer, item2_count = 1, minute = 1 },
        };
    }
}
