/*
 * Ends a spin by two paths that meet in Stop: OnBtnStop once the coins are taken, or OnBtnFree
 * through OnVideo and FreeStop after a video. Stop draws a key into index, GetReward grants that
 * row, and then the wheel slows down. Both paths test isStopped, so one showing grants at most one
 * draw; Show clears the flag.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_SweetWheel
{
    private const string CashEvent = "SpinWheel_Cash";
    private const string FreeEvent = "SpinWheel_Free";

    /// <summary>The paid stop. Too few coins open the shop and leave the wheel spinning.</summary>
    public void OnBtnStop()
    {
        if (isStopped)
        {
            return;
        }

        if (!UserData.Current.UseCash(GameSetting.Current.SweetWheelPrice, "SpinWheel"))
        {
            UITemplate<UIPopup>.Get.ShowUI("UI_Shop");
            return;
        }

        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        Stop(CashEvent);
    }

    /// <summary>The free stop, for a video.</summary>
    public void OnBtnFree()
    {
        if (!isStopped)
        {
            AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);
        }
    }

    public void OnBtnClaim() => Close();

    private void OnVideo(bool success)
    {
        if (success && !isStopped && Owner.IsActive)
        {
            StartRoutine(FreeStop());
        }
    }

    private IEnumerator FreeStop()
    {
        yield return null;
        // A paid stop can come during the frame just waited; without this second test the wheel
        // would draw twice.
        if (isStopped)
        {
            yield break;
        }

        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        Stop(FreeEvent);
        var record = UserData.Current;
        // Counted after the stop, so a failed video uses up no free spin. The label reads the
        // count, so it is refreshed last: with a maximum of 5, a count going from 0 to 1 shows 4.
        record.SpinWheelAdCount++;
        record.GetSpinWheelNextDate();
        ShowRemainingCount();
    }

    private void Stop(string eventName)
    {
        isStopped = true;
        index = CalcReward(Table_spinwheel_database.Data.Values, Rng.Play);
        GetReward(eventName);
        SlowDown();
        goTwoBtn.SetActive(false);
        goOneBtn.SetActive(true);
        // Back tests btnClose, so this blocks it too. Show unlocks both buttons.
        Util.SetInteractable(btnClaim, false);
        Util.SetInteractable(btnClose, false);
    }

    private void GetReward(string eventName)
    {
        // A key without a row grants nothing, but Stop still goes on to slow the wheel.
        if (Table_spinwheel_database.Data.GetValueOrDefault(index) is not { } row)
        {
            return;
        }

        // A sector of several prizes grants every one it shows, also when it has fewer than four.
        var record = UserData.Current;
        if (row.item2_id != eItemType.NONE)
        {
            var grants = row.Grants();
            record.AddItems(eventName, grants);
            foreach (var grant in grants)
            {
                EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, grant.Type);
            }
        }
        else
        {
            record.AddItem(eventName, row.item1_id, row.item1_count);
            EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, row.item1_id);
        }
    }
}
