namespace Oltar;

/// <summary>A screen that lies over the others until it is closed. The back key closes it.</summary>
public abstract class UIPopup : UIBase
{
    private bool _IsClosing;

    protected UIPopup() => SortLayer = UIMgr.eSortLayer.CanvasPopup;

    public override void Opening() => Owner.GetAllInChildren<PopupOpenEffect>().ForEach(effect => effect.Opening());

    public override void Back() => Close();

    /// <summary>Closes the popup at the end of this frame.</summary>
    public override void ReservClose() => StartRoutine(CloseAtEndOfFrame());

    public virtual void Close()
    {
        if (!_IsClosing)
        {
            _IsClosing = true;
            ClosingFinish();
        }
    }

    /// <summary>Called by an opening effect when its animation has ended.</summary>
    public virtual void OpeningFinish()
    {
    }

    public void ClosingFinish()
    {
        var popups = UITemplate<UIPopup>.Get;
        popups.Close(this);
        _IsClosing = false;
        if (popups.CurrentUI is null)
        {
            UITemplate<GameUI>.Get.CurrentUI?.FocusIn();
        }
    }

    protected override void OnDestroy() => UITemplate<UIPopup>.Get.Destroy(this);

    private IEnumerator CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Close();
    }
}
