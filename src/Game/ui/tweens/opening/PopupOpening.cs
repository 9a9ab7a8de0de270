namespace Tumblewick.Ui;

/// <summary>What the drop and the scale effect share.</summary>
internal static class PopupOpening
{
    private const string BodyName = "Root";

    public static SceneObject PopupBody(this UITweener effect) => effect.Owner.Parent?.Find(BodyName)
        ?? throw new InvalidOperationException($"The opening effect on \"{effect.Owner.Name}\" has no \"{BodyName}\" beside it.");

    /// <summary>Plays after a frame, by when the popup has laid out its content.</summary>
    public static void OpenNextFrame(this UITweener effect) => effect.StartRoutine(PlayAfterFrame(effect));

    public static void ReportOpened(this UITweener effect) => effect.Owner.Parent?.Get<UIPopup>()?.OpeningFinish();

    private static IEnumerator PlayAfterFrame(UITweener effect)
    {
        // Or the body would show in its final place for the frame before it starts to move.
        effect.Sample(effect.tweenFactor, isFinished: false);
        yield return null;
        effect.PlayForward();
    }
}
