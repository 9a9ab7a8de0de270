namespace Tumblewick.Play;

/// <summary>
/// The scrolling view over the kit map's segments: it opens on the segment of the player's stage, and adds the next segment above or
/// the one before below as the view reaches an end. The first segment lies at the bottom.
/// </summary>
public sealed class LevelMapDisplayer : Component
{
    /// <summary>How near an end the view comes before the segment beyond it is made.</summary>
    public const float ReachMargin = 200;

    private readonly List<(int Order, MapLocation Location)> shown = [];

    /// <summary>How far to scroll once the column has laid out what was added: to the bottom at first, then by what came above.</summary>
    private float? pendingShift;

    public required ScrollView view { get; init; }

    public IEnumerable<int> ShownOrders => shown.Select(entry => entry.Order);

    /// <summary>Opens every map anew on the segment of the profile's stage, as after the profile was replaced.</summary>
    public static void RefreshAll()
    {
        foreach (var map in Scenes.FindAll<LevelMapDisplayer>(includeInactive: true))
        {
            map.Refresh();
        }
    }

    protected override void Start() => Open();

    protected override void LateUpdate()
    {
        // The column arranges its segments a frame after they come: until then its ends are not where they will be.
        if (shown.Count == 0 || view.Content.Rect!.Size.Y + 0.5f < shown.Sum(entry => entry.Location.Owner.Rect!.Size.Y))
        {
            return;
        }

        if (pendingShift is { } shift)
        {
            view.ScrollTo(shift == float.MaxValue ? view.MaxOffset : view.Offset + shift);
            pendingShift = null;
        }
        else if (view.Offset <= ReachMargin && Add(shown[0].Order + 1, above: true) is { } added)
        {
            pendingShift = added.Owner.Rect!.Size.Y;
        }
        else if (view.Offset >= view.MaxOffset - ReachMargin)
        {
            Add(shown[^1].Order - 1, above: false);
        }
    }

    private void Refresh()
    {
        foreach (var (_, location) in shown)
        {
            location.Owner.DestroyNow();
        }

        shown.Clear();
        pendingShift = null;
        Open();
    }

    private void Open()
    {
        var level = CurrentUser.main.level;
        if (LevelMapAssistant.main.OrNull()?.infos.Find(info => info.firstLevel <= level && level <= info.lastLevel) is not { } first)
        {
            return;
        }

        Add(first.order, above: true);
        pendingShift = float.MaxValue;
    }

    private MapLocation? Add(int order, bool above)
    {
        if (LevelMapAssistant.main.OrNull()?.CreateLocation(order, view.Content) is not { } location)
        {
            return null;
        }

        if (above)
        {
            location.Owner.SetSiblingIndex(0);
            shown.Insert(0, (order, location));
        }
        else
        {
            shown.Add((order, location));
        }

        return location;
    }
}
