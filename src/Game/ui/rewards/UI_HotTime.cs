namespace Tumblewick.Ui;

/// <summary>
/// The timed rewards of this run of the app: a chain of timers, of which the running one can be claimed once it reaches zero, and a
/// video grants the claimed reward once more.
/// </summary>
public sealed partial class UI_HotTime : UIPopup, IEventListener
{
    public required SceneObject goHotTimeInfo { get; init; }

    public required SceneObject goHotTimeReward { get; init; }

    public required Button btnClaim { get; init; }

    public required Button btnFree { get; init; }

    /// <summary>One box per timer.</summary>
    public required UI_TimeBoxInfo[] uI_TimeBoxInfos { get; init; }

    /// <summary>The two labels of a claimed reward.</summary>
    public required UI_RewardItem[] uI_RewardItems { get; init; }

    public static UI_HotTime? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_HotTime)) as UI_HotTime;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        goHotTimeInfo.SetActive(true);
        goHotTimeReward.SetActive(false);
    }

    public override void Refresh()
    {
        var steps = Table_hottimereward_database.Data.Count;
        foreach (var box in uI_TimeBoxInfos)
        {
            box.Owner.SetActive(box.Index < steps);
            if (box.Index < steps)
            {
                box.Show();
            }
        }

        Util.SetInteractable(btnClaim, HotTimeMgr.Get.CanReward());
    }

    public override void Close()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        base.Close();
    }

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_HotTimeCanReward)
        {
            Refresh();
        }
    }

    /// <summary>Claims the running timer's reward, only while it has run out: a second click before the next one has nothing to take.</summary>
    public void OnBtnClaim()
    {
        if (HotTimeMgr.Get.GetReward() is not { } step)
        {
            Util.SetInteractable(btnClaim, false);
            return;
        }

        uI_RewardItems[0].Set(step.item1_id, step.item1_count);
        uI_RewardItems[1].Set(step.item2_id, step.item2_count);
        goHotTimeInfo.SetActive(false);
        goHotTimeReward.SetActive(true);
        Util.SetInteractable(btnFree, true);
        Announce(step);
        AudioAssistant.Shot(AudioAssistant.Path_ItemGet);
        Refresh();
    }

    public void OnBtnFree() => AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);

    private static void Announce(Table_hottimereward_database step)
    {
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, step.item1_id);
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, step.item2_id);
    }

    private void OnVideo(bool success)
    {
        // Once per claim, however many answers come.
        if (!success || !btnFree.Interactable || HotTimeMgr.Get.GetFreeReward() is not { } step)
        {
            return;
        }

        Util.SetInteractable(btnFree, false);
        Announce(step);
        AudioAssistant.Shot(AudioAssistant.Path_ItemGet);
    }
}
