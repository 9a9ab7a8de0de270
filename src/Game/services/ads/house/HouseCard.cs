namespace Tumblewick.Services;

/// <summary>
/// A full-screen house ad. Like a network's own, it lies over everything on a canvas of its own and is none of the game's popups:
/// closing those, or leaving the scene, can't lose its outcome.
/// </summary>
public abstract class HouseCard : Component
{
    private Action<bool>? onClosed;

    /// <summary>Shows the card of a kind. The callback learns once, on a later frame, whether it was seen to its end.</summary>
    public static HouseCard Show(AdKind kind, Action<bool> onClosed)
    {
        var path = kind == AdKind.Video ? HouseVideoCard.TemplatePath : HouseInterstitialCard.TemplatePath;
        var card = Templates.Require<HouseCard>(path).Instantiate();
        card.Owner.KeepAcrossScenes();
        card.onClosed = onClosed;
        GameHold.Current.Take();
        return card;
    }

    protected void Close(bool finished)
    {
        if (onClosed is not { } report)
        {
            return;
        }

        onClosed = null;
        ServiceReplies.Post(() =>
        {
            Owner.Destroy();
            GameHold.Current.Release();
            report(finished);
        });
    }
}
