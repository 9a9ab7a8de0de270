/*
 * Puts the player's record into a chosen state, opens a reward popup on it and waits until the
 * moment worth showing. Data is set before the popup opens, since the popup is built on what the
 * record and the tables hold by then. Several variants run another preview's routine first and
 * then press a button through Click. The waits decide which moment of an animation is seen, so
 * they belong with the timing of the popups.
 */
using System.Globalization;
using Oltar;
using Tumblewick.Engine;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The lobby's reward popups, each in its states, for a player of some weeks.</summary>
internal static class RewardPreviews
{
    [Preview("UI_SweetWheel")]
    private static IEnumerator Wheel()
    {
        UserData.Current.SpinWheelAdCount = 2;
        UI_SweetWheel.Show();
        yield return Wait.Seconds(1.5f);
    }

    [Preview("UI_SweetWheel", "prize")]
    private static IEnumerator WheelPrize()
    {
        UserData.Current.AddItem("Preview", eItemType.FreeCash, 1_200);
        var wheel = UI_SweetWheel.Show()!;
        yield return Wait.Seconds(1.5f);
        // The wheel gets 1.5 s before it is stopped, and the 5.2 s that follow leave time for it
        // to come to rest and show the prize.
        wheel.OnBtnStop();
        yield return Wait.Seconds(5.2f);
    }

    [Preview("UI_SweetWheel", "slowing")]
    private static IEnumerator WheelSlowing()
    {
        UserData.Current.AddItem("Preview", eItemType.AdsVideoFree, 1);
        UI_SweetWheel.Show();
        yield return Wait.Seconds(1.5f);
        Click("Root/goTwoBtn/goFreeBtn");
        // Much shorter than the 5.2 s of the prize preview, so the wheel is still caught on its
        // way to a stop.
        yield return Wait.Seconds(1.6f);
    }

    [Preview("UI_SweetWheel", "no-free-spins")]
    private static IEnumerator WheelWithoutFreeSpins()
    {
        // The cap is read from the settings, so this state follows when the cap changes. Today's
        // date goes with it to make the count today's.
        UserData.Current.SpinWheelAdCount = GameSetting.Current.SpinWheelAdCountMAX;
        UserData.Current.SpinWheelLastDate = RecordDate.Today;
        UI_SweetWheel.Show();
        yield return Wait.Seconds(2.2f);
    }

    [Preview("UI_StarGift")]
    private static IEnumerator StarGift()
    {
        UserData.Current.AddStarGift(3);
        // Set after the gift is added, so the count is 41 whatever the call before did to it.
        UserData.Current.StarGiftCount = 41;
        UI_StarGift.Show();
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_StarGift", "doubled")]
    private static IEnumerator StarGiftDoubled()
    {
        // The item must be there before StarGift opens the popup and the button is pressed.
        UserData.Current.AddItem("Preview", eItemType.AdsVideoFree, 1);
        yield return StarGift();
        Click("Root/btnFree");
        yield return Wait.Seconds(0.6f);
    }

    [Preview("UI_PiggyBank")]
    private static IEnumerator PiggyBank()
    {
        UserData.Current.PiggyBank = 3_200;
        UI_PiggyBank.Show();
        yield return Wait.Seconds(1.4f);
    }

    [Preview("UI_PiggyBank", "too-few")]
    private static IEnumerator PiggyBankTooFew()
    {
        UserData.Current.PiggyBank = 1_500;
        UI_PiggyBank.Show();
        yield return Wait.Seconds(1.4f);
    }

    [Preview("UI_Attendance")]
    private static IEnumerator Attendance()
    {
        UserData.Current.AttendanceDay = 3;
        // The invariant culture keeps the digits and the calendar the same on a machine with
        // another locale.
        UserData.Current.AttendanceLastDay = Clock.Now.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        UI_Attendance.Show();
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_Attendance", "first-day")]
    private static IEnumerator AttendanceFirstDay()
    {
        UI_Attendance.Show();
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_Attendance", "taken")]
    private static IEnumerator AttendanceTaken()
    {
        UserData.Current.AttendanceDay = 5;
        UserData.Current.AttendanceLastDay = RecordDate.Today;
        UserData.Current.AttendanceFreeLastDay = RecordDate.Today;
        UI_Attendance.Show();
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_HotTime")]
    private static IEnumerator HotTime()
    {
        HotTimeMgr.Get.Init();
        UI_HotTime.Show();
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_HotTime", "ready")]
    private static IEnumerator HotTimeReady()
    {
        // The first step's wait is over at once.
        Table_hottimereward_database.Data[1].minute = 0;
        // HotTime initialises the manager after the table has changed, so the zero wait is in
        // place by then.
        yield return HotTime();
    }

    [Preview("UI_HotTime", "claimed")]
    private static IEnumerator HotTimeClaimed()
    {
        yield return HotTimeReady();
        Click("Root/goHotTimeInfo/btnClaim");
        yield return Wait.Seconds(0.8f);
    }

    [Preview("UI_HotTime", "all-taken")]
    private static IEnumerator HotTimeAllTaken()
    {
        foreach (var step in Table_hottimereward_database.Data.Values)
        {
            step.minute = 0;
        }

        HotTimeMgr.Get.Init();
        // The call in the condition does the taking, so the body is empty. The loop ends when
        // GetReward has nothing more to give and returns null.
        while (HotTimeMgr.Get.GetReward() is not null)
        {
        }

        UI_HotTime.Show();
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>
    /// Works on the popup that is showing, so call it only after one has opened. The path starts
    /// below the popup's own object, and a name that isn't found there fails at once with a null
    /// reference.
    /// </summary>
    private static void Click(string path) => UITemplate<UIPopup>.Get.CurrentUI!.Owner.Find(path)!.Get<Button>()!.Click();
}

