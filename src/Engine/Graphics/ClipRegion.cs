namespace Tumblewick.Engine;

/// <summary>
/// Cuts its object and everything below it to an upright rectangle or, when it has a <see cref="Shape"/>, the renderers of one sorting
/// layer to a union of boxes.
/// </summary>
public sealed class ClipRegion : Component, IDrawModifier
{
    private ClipShape? shape;
    private (IReadOnlyList<Box> Boxes, Box? Area, int Layer)? made;

    /// <summary>
    /// In the object's own space. When it is not set, a widget's rectangle serves. With a <see cref="Shape"/> it bounds the shape,
    /// and cuts the renderers of the layers below the shape's: a board that shows only a band of its rows cuts its chips to the
    /// cells of the band, and its cells to the band.
    /// </summary>
    public Box? Area { get; set; }

    /// <summary>Boxes in the object's own space whose union the renderers of <see cref="Layer"/> below it show in, and nothing else.</summary>
    public IReadOnlyList<Box>? Shape { get; set; }

    public int Layer { get; set; }

    public Box Bounds => Area ?? Owner.Rect?.Bounds ?? default;

    void IDrawModifier.Modify(ref DrawState state)
    {
        if (Shape is null)
        {
            state.Clip = state.Clip.Intersect(Bounds.Transformed(state.Transform));
            return;
        }

        state.Shape = ShapeIn(state.Transform, Shape, Area);
        state.UnderShape = Area?.Transformed(state.Transform);
    }

    /// <summary>The same shape while the boxes and the area stay the same, moved to where the object is now.</summary>
    private ClipShape ShapeIn(Matrix3x2 transform, IReadOnlyList<Box> boxes, Box? area)
    {
        if (shape is null || made != (boxes, area, Layer))
        {
            shape?.Dispose();
            var cut = area is { } bound ? [.. boxes.Select(box => box.Intersect(bound)).Where(box => !box.IsEmpty)] : boxes;
            shape = new ClipShape(cut, Layer);
            made = (boxes, area, Layer);
        }

        shape.Transform = transform;
        return shape;
    }

    protected override void OnDestroy() => shape?.Dispose();
}
