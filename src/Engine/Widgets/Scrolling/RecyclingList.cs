namespace Tumblewick.Engine;

/// <summary>A long list of equal rows, from the top down, that keeps only as many row objects as it takes to fill its view.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(SceneObject Row, int Index)> rows = [];

    public required float RowHeight { get; init; }

    /// <summary>Builds one row, as a template would. The row is as wide as the list.</summary>
    public required Action<SceneObject> BuildRow { get; init; }

    /// <summary>Fills a row object each time it is placed at an index.</summary>
    public required Action<SceneObject, int> ShowRow { get; init; }

    public int RowCount { get; set; }

    /// <summary>Empty room above the first row.</summary>
    public float PaddingTop { get; set; }

    /// <summary>Empty room below the last row.</summary>
    public float PaddingBottom { get; set; }

    /// <summary>Shows the list from that row on, or its end when too few rows follow, and fills every row anew.</summary>
    public void RefillFrom(int row)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i] = rows[i] with { Index = -1 };
        }

        ScrollTo(row * RowHeight);
    }

    public override void ScrollTo(float offset)
    {
        FitContent();
        base.ScrollTo(offset);
        PlaceRows();
    }

    protected override void LateUpdate()
    {
        FitContent();
        base.LateUpdate();
        PlaceRows();
    }

    private void FitContent() => Content.Rect!.SizeDelta = new Vector2(0, PaddingTop + (RowCount * RowHeight) + PaddingBottom);

    private void PlaceRows()
    {
        // One more row at each end, since a row's decorations may reach beyond it.
        var wanted = Math.Min(RowCount, (int)MathF.Ceiling(Owner.Rect!.Size.Y / RowHeight) + 3);
        while (rows.Count < wanted)
        {
            rows.Add((Content.Child("Row", MakeRow), -1));
        }

        var first = Math.Clamp((int)((Offset - PaddingTop) / RowHeight) - 1, 0, Math.Max(0, RowCount - rows.Count));
        for (var index = first; index < first + rows.Count; index++)
        {
            Place(index % rows.Count, index, index - first);
        }
    }

    private void Place(int slot, int index, int order)
    {
        var (row, shown) = rows[slot];
        row.SetActive(index < RowCount);
        if (index >= RowCount)
        {
            rows[slot] = (row, -1);
        }
        else if (shown != index)
        {
            rows[slot] = (row, index);
            row.Rect!.AnchoredPosition = new Vector2(0, -PaddingTop - ((index + 0.5f) * RowHeight));
            ShowRow(row, index);
        }

        if (Content.Children[order] != row)
        {
            row.SetSiblingIndex(order);
        }
    }

    private void MakeRow(SceneObject row)
    {
        var rect = row.EnsureRect();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.UnitY, Vector2.One, new Vector2(0, RowHeight));
        BuildRow(row);
    }
}
