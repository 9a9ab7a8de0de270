namespace Tumblewick.Services;

/// <summary>
/// A full-screen house ad. Like a network's own, it lies over everything on a canvas of its own and is none of the game's popups:
/// closing those, or leaving the scene, can't lose its outcome.
/// </summary>
public abstract class HouseCard : Component
{
    private const float EntranceSeconds = 0.3f;

    private Action<bool>? onClosed;

    /// <summary>The framed body, which pops in.</summary>
    public required SceneObject Body { get; init; }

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

    /// <summary>Gives a template its canvas, blocker, frame, ribbon and tip, and answers the frame.</summary>
    protected static SceneObject BuildBody(SceneObject template, float height, Tone tone)
    {
        template.Add(new Canvas { SortingLayer = SortingLayers.CanvasSystem, SortingOrder = HouseBannerView.SortingOrder + 1 });
        template.Blocker();
        var body = template.Frame("Root", 960, height).Owner;
        TipView.AddTo(body).At(Anchor.Top, 0, -480);
        body.Ribbon(Words.Key("AD_TIP_TITLE"), tone: tone);
        return body;
    }

    protected override void Awake() => StartRoutine(PopIn());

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

    private IEnumerator PopIn()
    {
        for (var time = 0f; time < EntranceSeconds; time += Time.UnscaledDelta)
        {
            Body.Scaled(float.Lerp(0.6f, 1, Ease.OutBack.At(time / EntranceSeconds)));
            yield return null;
        }

        Body.Scaled(1);
    }
}
