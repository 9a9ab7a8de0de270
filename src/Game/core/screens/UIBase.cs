namespace Oltar;

/// <summary>A screen: made from its template when first shown, and parked when it closes. See <see cref="UITemplate{T}"/>.</summary>
public abstract class UIBase : Component
{
    /// <summary>The canvas that the screen lies on while it is open.</summary>
    public UIMgr.eSortLayer SortLayer { get; set; }

    /// <summary>Whether showing the screen while it is open gives a second one, instead of refilling the first.</summary>
    public bool Duplication { get; set; }

    /// <summary>Sets up a new instance, once.</summary>
    public abstract void Init();

    public virtual void Opening()
    {
    }

    public virtual void Refresh()
    {
    }

    public virtual void FocusIn() => _ = AnalyticsMgr.Get;

    public virtual void FocusOut()
    {
    }

    /// <summary>Takes the screen's arguments and fills it, each time it is shown.</summary>
    public abstract void Show(UIParametar[] args);

    /// <summary>The back key was pressed while this screen was on top.</summary>
    public abstract void Back();

    public virtual void ReservClose()
    {
    }
}
