namespace Tumblewick.Ui;

/// <summary>
/// The lobby: the player's coins, the stage map through the rooms of the house, the buttons of the lobby's rewards and the
/// free reward that a video pays for. The reward popups above it reach it only through the event bus.
/// </summary>
public sealed partial class UI_Lobby : GameUI, IEventListener
{
    public const string TemplatePath = "Prefabs/UI/UI_Lobby";

    /// <summary>The rows of the map: four stages to a row.</summary>
    public const int MapRows = UI_StageSelectLine.LastStage / 4;

    private readonly List<eItemType> _itemEffectList = [];
    private bool isFirstFrame;

    public required UI_CountEffect txtUserGold { get; init; }

    public required SceneObject tfGoldbar { get; init; }

    public required SceneObject goAIPlay { get; init; }

    public required RecyclingList StageSelect { get; init; }

    public required SceneObject goItemEffectPanel { get; init; }

    /// <summary>The button of the developer's page, shown only when its address is configured.</summary>
    public required SceneObject goMoreGame { get; init; }

    /// <summary>The item kinds received while a popup was open, in arrival order.</summary>
    public IReadOnlyList<eItemType> ItemEffects => _itemEffectList;

    public override void Init()
    {
        StageSelect.RowCount = MapRows;
        UI_LoadingCharacter.Hide();
    }

    public override void Show(UIParametar[] args)
    {
        AdvertisingMgr.Get.HideSmallBanner();
        if (Time.Scale != 1)
        {
            Time.Scale = 1;
        }

        goAIPlay.SetActive(false);
        goItemEffectPanel.SetActive(false);
        goMoreGame.SetActive(ServiceSettings.Current.Links.MoreGames is not null);
        _itemEffectList.Clear();
        txtUserGold.SetValue(UserData.Current.GetCash());
        ShowHomeFree(UserData.Current.IsHomeFreeTime());
        isFirstFrame = true;
        ShowNotice();
    }

    public override void Refresh()
    {
        txtUserGold.ToValue(UserData.Current.GetCash(), isSFX: true);
        UpdateStarGift();
        txtPiggyCount.Value = UserData.Current.PiggyBank.ToString(CultureInfo.InvariantCulture);
        if (HotTimeMgr.Get.AllComplete)
        {
            txtGiftTime.Value = Localization.Get.GetText("COMPLETE");
        }
    }

    public override void Back() => UITemplate<UIPopup>.Get.ShowUI("UI_QuitApp");

    public void EventListener(EventMessege message)
    {
        switch (message.EventName)
        {
            case MessegeString.event_RefreshItem: Refresh(); break;
            case MessegeString.event_AddGetItemEffect: _itemEffectList.Add(message.GetValue<eItemType>()); break;
            case MessegeString.event_ClosePopup: PlayItemEffects(); break;
            case MessegeString.event_LobbyItemUpdate when message.GetValue<eItemType>() is eItemType.PayCash or eItemType.FreeCash:
                txtUserGold.ToValue(UserData.Current.GetCash(), isSFX: true);
                break;
        }
    }

    /// <summary>The attendance popup, on a new calendar day since the last daily reward.</summary>
    public static void CheckAttendance()
    {
        if (UserData.Current.IsGetAttendanceReward() > 0)
        {
            UITemplate<UIPopup>.Get.ShowUI("UI_Attendance");
        }
    }

    protected override void Update()
    {
        if (isFirstFrame)
        {
            isFirstFrame = false;
            StageSelect.RefillFrom(UI_StageSelectLine.FirstRow(UserData.Current.GetCurrentStage()));
        }

        UpdateHomeFree();
        UpdateGiftTime();
    }

    private static void ShowNotice()
    {
        var remote = RemoteConfigManager.Get;
        if (!remote.IsNoticeShow())
        {
            CheckAttendance();
            return;
        }

        var notice = remote.GameNotice;
        UITemplate<UIPopup>.Get.ShowUI(
            "UI_Notice",
            new UIParametar("key_title", notice.NoticeTitle),
            new UIParametar("key_body", notice.NoticeBody),
            new UIParametar("key_update", notice.Update && remote.GameVersionCheck()),
            new UIParametar("key_nextAction", (Action)CheckAttendance));
    }
}
