namespace Tumblewick.Board;

/// <summary>
/// Two markers that stand on the upper and lower boundaries of a deep stage's band, and glide after it as it moves. The board's cells and
/// chips show only between them, so that the rows beyond the band stay hidden where the view has room past its edge, as under the tray.
/// </summary>
public sealed class DeepLevelEdges : ILiveContentUtill
{
    /// <summary>Slots per second of unscaled time.</summary>
    private const float Speed = 9;

    /// <summary>The child of a marker that shows it, and the slots that its picture spans.</summary>
    private const string Picture = "Edge";
    private const float PictureSpan = 9;

    /// <summary>Far enough, in world units, to leave the board's sides uncut.</summary>
    private const float Open = 1000;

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
        Cut(null);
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
            // The board's cut is made with the board after the markers start, so it is set every frame.
            while (ActiveArea() == band)
            {
                CutBetweenMarkers();
                yield return null;
            }

            band = ActiveArea();
            while (!(MoveEdge(top, band.up + 1, immediate: false) & MoveEdge(bottom, band.down, immediate: false)))
            {
                CutBetweenMarkers();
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

    private void CutBetweenMarkers()
    {
        if (Board() is { } folder && SessionInfo.current?.design is { } design)
        {
            // Past the board's first and last rows there is only its frame, which stays.
            var band = ActiveArea();
            var low = band.down > 0 ? folder.ToLocal(bottom.Position).Y : -Open;
            var high = band.up + 1 < design.area.height ? folder.ToLocal(top.Position).Y : Open;
            Cut(new Box(-Open, low, Open, high));
        }
    }

    /// <summary>Bounds the cut that the board's background gives its chips; null lifts the bound.</summary>
    private static void Cut(Box? window)
    {
        if (Board()?.Get<ClipRegion>() is { } clip)
        {
            clip.Area = window;
        }
    }

    private static SceneObject? Board() => FieldAssistant.builtFolder;

    private static area ActiveArea() => SessionInfo.current?.activeArea ?? default;
}
