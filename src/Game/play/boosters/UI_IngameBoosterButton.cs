namespace Tumblewick.Play;

/// <summary>
/// A booster's button on the stage screen: it shows the count, or a badge to buy more, or a lock until the booster's stage. A press
/// chooses the booster, and a second press of the lit button takes the choice back while the booster still waits for its slot.
/// </summary>
public sealed partial class UI_IngameBoosterButton : BoosterStockButton, IEventListener
{
    public required Button button { get; init; }

    public required SceneObject imgLocked { get; init; }

    public required SceneObject imgMore { get; init; }

    public required SceneObject imgAmount { get; init; }

    public required SceneObject imgHighlight { get; init; }

    public required SceneObject imgHide { get; init; }

    public required TweenScale HighlightAni { get; init; }

    /// <summary>The booster that the button runs; the glove's button has none, since the glove is a flag of the session.</summary>
    public IBooster? booster { get; init; }

    public bool isHighlight { get; private set; }

    protected override SceneObject LockMark => imgLocked;

    protected override SceneObject MoreMark => imgMore;

    protected override SceneObject AmountMark => imgAmount;

    public void Refresh() => ShowStock();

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

    /// <summary>Shows or hides the lock alone, as a tutorial does; the count and the press are left as they are.</summary>
    public void Lock(bool isLock) => imgLocked.SetActive(isLock);

    public void UnLock() => imgLocked.SetActive(false);

    protected override void OnDestroy() => BoosterButtons.Remove(this);
}
