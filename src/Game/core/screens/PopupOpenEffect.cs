namespace Oltar;

/// <summary>An animation on a popup, or on one of its children, that plays when the popup opens.</summary>
public interface PopupOpenEffect
{
    void Opening();
}
