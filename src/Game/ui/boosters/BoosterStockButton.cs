namespace Tumblewick.Ui;

/// <summary>
/// What the booster buttons of the stage and of the stage popup share: the booster's icon and the player's count of it, a badge to
/// buy more when none is left, and a lock until the booster's first stage.
/// </summary>
public abstract class BoosterStockButton : Component
{
    private static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);

    public eItemType eItemType { get; init; }

    public required Image imgIcon { get; init; }

    public required Text txtCount { get; init; }

    public Color disableColor { get; init; } = Disabled;

    public int ItemCount { get; private set; }

    public bool isLock { get; private set; }

    /// <summary>Shown while the button is locked.</summary>
    protected abstract SceneObject LockMark { get; }

    /// <summary>Shown on an unlocked button with none left: a press buys more.</summary>
    protected abstract SceneObject MoreMark { get; }

    /// <summary>Shown with the count on an unlocked button with some left.</summary>
    protected abstract SceneObject AmountMark { get; }

    /// <summary>Locked while the next stage to play comes before the booster's first stage.</summary>
    public void LockBootser() => ShowLock(UserData.Current.GetLastStage() + 1 < DataTableUtill.UnlockStage(eItemType));

    public void ShowLock(bool isLock)
    {
        this.isLock = isLock;
        LockMark.SetActive(isLock);
        imgIcon.Color = isLock ? disableColor : Color.White;
        MoreMark.SetActive(!isLock && ItemCount == 0);
        AmountMark.SetActive(!isLock && ItemCount > 0);
    }

    public void OnBnMore() => UI_BuyItem.Show(eItemType);

    /// <summary>Shows the booster's icon and the count, and locks the button as the booster's first stage asks.</summary>
    protected void ShowStock()
    {
        imgIcon.Sprite = DataTableUtill.Icon(eItemType);
        ItemCount = UserData.Current.GetItem(eItemType);
        LockBootser();
        txtCount.Value = ItemCount.ToString(CultureInfo.InvariantCulture);
    }
}
