namespace Tumblewick.Play;

/// <summary>
/// A booster's button on the stage screen: it shows the count, or a badge to buy more, or a lock until the booster's stage. A press
/// chooses the booster, and a second press of the lit button takes the choice back while the booster still waits for its slot.
/// </summary>
public sealed partial class UI_IngameBoosterButton : Component, IEventListener
{
    private static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);

    public eItemType eItemType { get; init; }

    public required Button button { get; init; }

    public required Image imgIcon { get; init; }

    public required SceneObject imgLocked { get; init; }

    public required SceneObject imgMore { get; init; }

    public required SceneObject imgAmount { get; init; }

    public required SceneObject imgHighlight { get; init; }

    public required SceneObject imgHide { get; init; }

    public required Text txtCount { get; init; }

    public required TweenScale HighlightAni { get; init; }

    /// <summary>The booster that the button runs; the glove's button has none, since the glove is a flag of the session.</summary>
    public IBooster? booster { get; init; }

    public Color disableColor { get; init; } = Disabled;

    public bool isHighlight { get; private set; }

    public int ItemCount { get; private set; }

    public bool isLock { get; private set; }

    public void Refresh()
    {
        imgIcon.Sprite = DataTableUtill.Icon(eItemType);
        ItemCount = UserData.Current.GetItem(eItemType);
        LockBootser();
        txtCount.Value = ItemCount.ToString(CultureInfo.InvariantCulture);
    }

    public void EventListener(EventMessege message)
    {
        switch (message.EventName)
        {
            case MessegeString.event_BoostOn:
                Highlight(message.GetValue<eItemType>() == eItemType);
                break;
            case MessegeString.event_BoostOff:
                Refresh();
                UnHighlight();
                break;
            case MessegeString.event_RefreshItem:
                Refresh();
                break;
        }
    }

    /// <summary>Lights the chosen button; every other one is veiled and can't be pressed until the choice ends.</summary>
    public void Highlight(bool enable)
    {
        imgHighlight.SetActive(enable);
        imgHide.SetActive(!enable);
        HighlightAni.Enabled = enable;
        if (enable)
        {
            HighlightAni.ResetToBeginning();
            HighlightAni.PlayForward();
        }

        imgIcon.Owner.LocalScale = Vector2.One;
        isHighlight = enable;
        button.Interactable = enable;
    }

    public void UnHighlight()
    {
        imgHighlight.SetActive(false);
        imgHide.SetActive(false);
        HighlightAni.Enabled = false;
        HighlightAni.Owner.LocalScale = Vector2.One;
        imgIcon.Owner.LocalScale = Vector2.One;
        isHighlight = false;
        button.Interactable = true;
    }

    /// <summary>Locked while the next stage to play comes before the booster's first stage.</summary>
    public void LockBootser() => ShowLock(UserData.Current.GetLastStage() + 1 < DataTableUtill.UnlockStage(eItemType));

    public void ShowLock(bool isLock)
    {
        this.isLock = isLock;
        imgLocked.SetActive(isLock);
        imgIcon.Color = isLock ? disableColor : Color.White;
        imgMore.SetActive(!isLock && ItemCount == 0);
        imgAmount.SetActive(!isLock && ItemCount > 0);
    }

    /// <summary>Shows or hides the lock alone, as a tutorial does; the count and the press are left as they are.</summary>
    public void Lock(bool isLock) => imgLocked.SetActive(isLock);

    public void UnLock() => imgLocked.SetActive(false);

    public void OnBnMore() => UI_BuyItem.Show(eItemType);

    protected override void OnDestroy() => BoosterButtons.Remove(this);
}
