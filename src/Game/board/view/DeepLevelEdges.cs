namespace Tumblewick.Board;

/// <summary>Two markers that stand on the upper and lower boundaries of a deep stage's band, and glide after it as it moves.</summary>
public sealed class DeepLevelEdges : ILiveContentUtill
{
    /// <summary>Slots per second of unscaled time.</summary>
    private const float Speed = 9;

    /// <summary>The child of a marker that shows it, and the slots that its picture spans.</summary>
    private const string Picture = "Edge";
    private const float PictureSpan = 9;

    private Routine? edges;

    public SceneObject top { get; init; } = null!;

    public SceneObject bottom { get; init; } = null!;

    public override void Initialize()
    {
        Project.onLevelStart.AddListener(StartEdges);
        Project.onLevelEnd.AddListener(StopEdges);
    }

    public override void OnKill()
    {
        Project.onLevelStart.RemoveListener(StartEdges);
        Project.onLevelEnd.RemoveListener(StopEdges);
    }

    /// <summary>Moves a marker towards a row boundary, and answers whether it now stands on it.</summary>
    public static bool MoveEdge(SceneObject marker, float target, bool immediate)
    {
        var goal = new Vector2(0, target * Project.main.slot_offset);
        marker.LocalPosition = immediate ? goal : Maths.MoveTowards(marker.LocalPosition, goal, Speed * Project.main.slot_offset * Time.UnscaledDelta);
        return marker.LocalPosition == goal;
    }

    protected override void OnDestroy() => OnKill();

    private void StartEdges()
    {
        StopEdges();
        top.SetActive(true);
        bottom.SetActive(true);
        edges = StartRoutine(Follow());
    }

    private void StopEdges()
    {
        edges?.Stop();
        top.SetActive(false);
        bottom.SetActive(false);
    }

    private IEnumerator Follow()
    {
        var band = ActiveArea();
        Span(band);
        MoveEdge(top, band.up + 1, immediate: true);
        MoveEdge(bottom, band.down, immediate: true);
        while (true)
        {
            while (ActiveArea() == band)
            {
                yield return null;
            }

            band = ActiveArea();
            while (!(MoveEdge(top, band.up + 1, immediate: false) & MoveEdge(bottom, band.down, immediate: false)))
            {
                yield return null;
            }
        }
    }

    /// <summary>Lays the pictures across the band's columns.</summary>
    private void Span(area band)
    {
        foreach (var picture in new[] { top.Find(Picture), bottom.Find(Picture) }.OfType<SceneObject>())
        {
            picture.LocalPosition = new Vector2((band.left + (band.width / 2f)) * Project.main.slot_offset, 0);
            picture.LocalScale = new Vector2(band.width / PictureSpan, picture.LocalScale.Y);
        }
    }

    private static area ActiveArea() => SessionInfo.current?.activeArea ?? default;
}
