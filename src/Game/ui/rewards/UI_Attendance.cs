namespace Tumblewick.Ui;

/// <summary>
/// The seven-day calendar. Opening it on a new calendar day grants the next day's reward; a video grants the last day taken once more,
/// once per calendar day.
/// </summary>
public sealed partial class UI_Attendance : UIPopup
{
    private const string StampSound = "OutGame/stamp";

    public required Button btnFree { get; init; }

    /// <summary>The cells, day 1 first.</summary>
    public required UI_AttendanceItem[] uI_AttendanceItems { get; init; }

    public static UI_Attendance? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Attendance)) as UI_Attendance;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
    }

    public override void Refresh()
    {
        var record = UserData.Current;
        var rows = Table_attendancereward_database.Data.Values.OrderBy(row => row.index).ToList();
        var day = record.AttendanceDay;
        var due = record.IsGetAttendanceReward() > 0;
        for (var i = 0; i < uI_AttendanceItems.Length; i++)
        {
            uI_AttendanceItems[i].Owner.SetActive(i < rows.Count);
            uI_AttendanceItems[i].SetDay(i + 1);
            if (i < rows.Count)
            {
                uI_AttendanceItems[i].Set(rows[i].rewardID, rows[i].rewardCount, StateOf(i, day, due));
            }
        }

        if (due)
        {
            var reward = record.CheckAttendance();
            EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, reward.rewardID);
            AudioAssistant.Shot(StampSound);
        }

        Util.SetInteractable(btnFree, record.IsGetAttendanceFreeReward() > 0);
    }

    public override void Close()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        base.Close();
    }

    public void OnBtnClose() => Close();

    public void OnBtnFree() => AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);

    /// <summary>A cycle completed today shows every day taken; otherwise the days before the current one are.</summary>
    private static UI_AttendanceItem.State StateOf(int cell, int day, bool due) =>
        day == 0 && !due ? UI_AttendanceItem.State.Complete
        : cell == day && due ? UI_AttendanceItem.State.Active
        : cell < day ? UI_AttendanceItem.State.Complete
        : UI_AttendanceItem.State.Wait;

    private void OnVideo(bool success)
    {
        // Once a day, however many answers come.
        if (!success || !btnFree.Interactable || UserData.Current.CheckAttendanceFree() is not { } reward)
        {
            return;
        }

        Util.SetInteractable(btnFree, false);
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, reward.rewardID);
        AudioAssistant.Shot(AudioAssistant.Path_ItemGet);
    }
}
