namespace Tumblewick.Ui;

/// <summary>
/// The offer of more moves once they are spent. The level rule waits while it is open and plays on when <see cref="IsBuy"/>
/// is set; closing it without the video loses the stage. No coins are charged.
/// </summary>
public sealed partial class UI_Continue : UIPopup, IEventListener
{
    private int price;

    public required Text txtPrice { get; init; }

    public required UI_CountEffect txtUserCash { get; init; }

    public required UI_ContinueGoal[] uI_ContinueGoals { get; init; }

    /// <summary>The player earned the extra moves; set only by a video.</summary>
    public bool IsBuy { get; private set; }

    public static UI_Continue? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Continue)) as UI_Continue;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        IsBuy = false;
        var mission = MissionInfo.Current;
        var goals = mission.MissionTargets.ToList();
        for (var i = 0; i < uI_ContinueGoals.Length; i++)
        {
            uI_ContinueGoals[i].Owner.SetActive(i < goals.Count);
            if (i < goals.Count)
            {
                var (goal, target) = (goals[i].Key, goals[i].Value);
                uI_ContinueGoals[i].Set(new ContinueData(goal, target - mission.RemainCounts.GetValueOrDefault(goal, target), target));
            }
        }

        price = GameSetting.Current.ContinuPrice;
        txtPrice.Value = StringUtil.ToComma(price);
        txtUserCash.SetValue(UserData.Current.GetCash());
    }

    public override void Refresh() => txtUserCash.ToValue(UserData.Current.GetCash(), isSFX: false);

    public void OnBtnBuy() => AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_RefreshItem)
        {
            Refresh();
        }
    }

    private void OnVideo(bool success)
    {
        if (success)
        {
            IsBuy = true;
            Close();
        }
    }

    /// <summary>One goal row's values: done so far of the target.</summary>
    public sealed record ContinueData(GoalItem Goal, int GameCount, int DataCount);
}
