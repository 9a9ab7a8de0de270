namespace Tumblewick.Ui;

/// <summary>
/// A booster to take into the stage, on the stage popup: a press adds it to the items that the stage starts with, or takes it out
/// again. With none left it offers to buy more; before its first stage it is locked.
/// </summary>
public sealed partial class UI_BtnPreBooster : Component, IEventListener
{
    private static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);

    public eItemType eItemType { get; init; }

    public required Image imgIcon { get; init; }

    public required SceneObject goLocked { get; init; }

    public required SceneObject goMore { get; init; }

    public required SceneObject goCheck { get; init; }

    public required SceneObject goAmount { get; init; }

    public required Text txtCount { get; init; }

    public Color disableColor { get; init; } = Disabled;

    public int ItemCount { get; private set; }

    public bool isLock { get; private set; }

    public void Refresh()
    {
        UI_ItemLockInfo.Get.OnBtnClick();
        imgIcon.Sprite = DataTableUtill.Icon(eItemType);
        ItemCount = UserData.Current.GetItem(eItemType);
        LockBootser();
        txtCount.Value = ItemCount.ToString(CultureInfo.InvariantCulture);
        goCheck.SetActive(SessionAssistant.main.IsAlive() && SessionAssistant.main.PreBoosterItemList.Contains(eItemType));
    }

    public void OnClick()
    {
        if (isLock)
        {
            Owner.Get<ClipPlayer>()?.Play(LockedClip);
            AudioAssistant.Shot(LockedSound);
            UI_ItemLockInfo.Get.Show(Owner, eItemType, 1);
            return;
        }

        if (ItemCount <= 0)
        {
            OnBnMore();
            return;
        }

        if (!SessionAssistant.main.IsAlive())
        {
            return;
        }

        var chosen = SessionAssistant.main.PreBoosterItemList;
        if (!chosen.Remove(eItemType))
        {
            chosen.Add(eItemType);
            Owner.Get<ClipPlayer>()?.Play(ChosenClip);
        }

        foreach (var sibling in Owner.Parent?.Children.Select(child => child.Get<UI_BtnPreBooster>()) ?? [])
        {
            sibling.OrNull()?.Refresh();
        }
    }

    public void OnBnMore() => UI_BuyItem.Show(eItemType);

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_RefreshItem)
        {
            Refresh();
        }
    }

    public void LockBootser() => ShowLock(UserData.Current.GetLastStage() + 1 < DataTableUtill.UnlockStage(eItemType));

    public void ShowLock(bool isLock)
    {
        this.isLock = isLock;
        goLocked.SetActive(isLock);
        imgIcon.Color = isLock ? disableColor : Color.White;
        goMore.SetActive(!isLock && ItemCount == 0);
        goAmount.SetActive(!isLock && ItemCount > 0);
    }

    protected override void OnEnable() => Refresh();
}
