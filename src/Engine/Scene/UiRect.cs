namespace Tumblewick.Engine;

/// <summary>
/// A widget's rectangle, in reference pixels with y up. Its anchors are shares of the parent's rectangle: together they pin a
/// fixed size to a point, apart they stretch it with the parent.
/// </summary>
public sealed class UiRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly SceneObject owner;

    internal UiRect(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Where the object's origin lies in the rectangle, as a share of its size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond the span of the anchors: the whole size when they are together.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Makes the rectangle as large as the window, which may be wider than the screen: for backdrops and blockers.</summary>
    public bool FillsWindow { get; set; }

    /// <summary>The pivot's distance from its point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => owner.Offset;
        set => owner.Offset = value;
    }

    public Vector2 Size
    {
        get => owner.ScreenCanvas is not null ? Screen.CanvasSize : FillsWindow ? Screen.WindowCanvasSize : SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Box Bounds => Box.FromPivot(Pivot, Size);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The point between the anchors, in the parent's space.</summary>
    internal Vector2 AnchorPoint
    {
        get
        {
            if (owner.Parent?.Rect is not { } parent)
            {
                return Vector2.Zero;
            }

            var fromPivot = AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - parent.Pivot;
            return fromPivot == Vector2.Zero ? Vector2.Zero : fromPivot * parent.Size;
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && owner.Parent?.Rect is { } parent ? (AnchorMax - AnchorMin) * parent.Size : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
