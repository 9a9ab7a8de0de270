namespace Tumblewick.Ui;

/// <summary>
/// The shop inside a stage: the same offers, the player's coins, and the free reward that shares its timer with the lobby's.
/// It closes itself once a booster has been bought behind it.
/// </summary>
public sealed partial class UI_ShopIngame : UI_Shop
{
    private const int RewardRow = 3;
    private const string RewardEvent = "ShopFree";

    public required KitButton btnHomeFree { get; init; }

    /// <summary>The time left, or "FREE".</summary>
    public required Text txtRewardAds { get; init; }

    public required UI_CountEffect txtUserCash { get; init; }

    /// <summary>What the free reward gives.</summary>
    public required Text txtRewardCount { get; init; }

    private static Table_adsreward_database Reward => Table_adsreward_database.Data[RewardRow];

    public static new UI_ShopIngame? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_ShopIngame)) as UI_ShopIngame;

    public override void Show(UIParametar[] args)
    {
        base.Show(args);
        txtUserCash.SetValue(UserData.Current.GetCash());
        txtRewardCount.Value = $"x{StringUtil.ToComma(Reward.reward_Count)}";
    }

    /// <summary>Counts the coins to the record's, and sets the free reward's button and label to its state now.</summary>
    public override void Refresh()
    {
        txtUserCash.ToValue(UserData.Current.GetCash(), isSFX: false);
        var isOpen = UserData.Current.IsHomeFreeTime();
        Util.SetInteractable(btnHomeFree, isOpen);
        ShowRewardState(isOpen);
    }

    public override void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_RefreshItem)
        {
            Refresh();
        }
        else if (message.EventName == MessegeString.event_ItemBuyComplete && Owner.IsActive)
        {
            Close();
        }
        else
        {
            base.EventListener(message);
        }
    }

    public void OnBtnFree()
    {
        var record = UserData.Current;
        if (!record.IsHomeFreeTime())
        {
            return;
        }

        if (record.IsAdsFreeHomeVideo())
        {
            record.AddAdFreeHomeVideo();
            Grant(watched: true);
        }
        else
        {
            AdvertisingMgr.Get.ShowVideo(Grant, record.IsAdsFreeVideo);
        }
    }

    protected override void Update()
    {
        var isOpen = UserData.Current.IsHomeFreeTime();
        if (!isOpen || !btnHomeFree.Interactable)
        {
            if (isOpen)
            {
                Util.SetInteractable(btnHomeFree, true);
            }

            ShowRewardState(isOpen);
        }
    }

    private void ShowRewardState(bool isOpen) =>
        txtRewardAds.Value = isOpen ? Localization.Get.GetText("FREE") : UserData.Current.GetHomeFreeTimeText();

    private void Grant(bool watched)
    {
        // A video can end after the reward was taken another way, or after the shop closed.
        if (!watched || !UserData.Current.IsHomeFreeTime())
        {
            return;
        }

        UserData.Current.AddItem(RewardEvent, Reward.reward_type, Reward.reward_Count);
        UserData.Current.ShowHomeNextTime();

        // The refresh turns the button off; the coins then count up again, with their sound.
        EventMessegeMgr.SendMsg(MessegeString.event_RefreshItem);
        AudioAssistant.Shot("OutGame/item_get");
        txtUserCash.ToValue(UserData.Current.GetCash(), isSFX: true);
    }
}
