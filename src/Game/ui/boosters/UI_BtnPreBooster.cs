namespace Tumblewick.Ui;

/// <summary>
/// A booster to take into the stage, on the stage popup: a press adds it to the items that the stage starts with, or takes it out
/// again. With none left it offers to buy more; before its first stage it is locked.
/// </summary>
public sealed partial class UI_BtnPreBooster : BoosterStockButton, IEventListener
{
    public required SceneObject goLocked { get; init; }

    public required SceneObject goMore { get; init; }

    public required SceneObject goCheck { get; init; }

    public required SceneObject goAmount { get; init; }

    protected override SceneObject LockMark => goLocked;

    protected override SceneObject MoreMark => goMore;

    protected override SceneObject AmountMark => goAmount;

    public void Refresh()
    {
        UI_ItemLockInfo.Get.OnBtnClick();
        ShowStock();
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

    public void EventListener(EventMessege message)
    {
        if (message.EventName == MessegeString.event_RefreshItem)
        {
            Refresh();
        }
    }

    protected override void OnEnable() => Refresh();
}
