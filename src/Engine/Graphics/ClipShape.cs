using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// A union of boxes in one object's space that cuts the renderers of one sorting layer. Its outline is made once; when the
/// object moves only <see cref="Transform"/> changes, so a moving board is cut without a new outline every frame.
/// </summary>
internal sealed class ClipShape : IDisposable
{
    private readonly SKPath outline;
    private readonly SKRectI[] cells;
    private readonly Box[] boxes;

    /// <summary>The display's pixels inside the shape while it is upright, and the view they were worked out for.</summary>
    private readonly SKRegion pixels = new();
    private readonly SKRegion piece = new();
    private Matrix3x2? pixelsFor;

    public ClipShape(IReadOnlyList<Box> boxes, int layer)
    {
        using var builder = new SKPathBuilder();
        foreach (var box in boxes)
        {
            builder.AddRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
        }

        outline = builder.Detach();
        this.boxes = [.. boxes];
        cells = new SKRectI[boxes.Count];
        Layer = layer;
    }

    public int Layer { get; }

    /// <summary>From the boxes' space to the world, as of the frame being drawn.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>
    /// Cuts the canvas to the shape as the view shows it, and leaves the canvas's matrix reset. Only a turned shape is cut with
    /// smoothed edges: an upright one loses at most half a pixel at its rim without them, while a smoothed cut of many boxes
    /// costs a mask every frame, a third of the frame of a resting board on a software renderer.
    /// </summary>
    public void Clip(SKCanvas canvas, Matrix3x2 view)
    {
        var m = Transform * view;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.ClipPath(outline, antialias: !IsUpright(m));
        canvas.ResetMatrix();
    }

    /// <summary>
    /// How much of the shape a drawing within a box of the display needs, and for <see cref="ShapeFit.Rectangle"/> the
    /// rectangle. Cutting to the outline costs a renderer in software as much again as a whole resting board, while most
    /// drawings lie wholly inside a cell or a row of cells, so the outline is left for those that it really cuts.
    /// </summary>
    public ShapeFit Fit(Box device, Matrix3x2 view, out SKRectI rectangle)
    {
        rectangle = default;
        var m = Transform * view;
        if (!IsUpright(m) || device.IsEmpty)
        {
            return device.IsEmpty ? ShapeFit.Hidden : ShapeFit.Outline;
        }

        if (pixelsFor != m)
        {
            // A cut without smoothing keeps the pixels whose centres lie inside.
            for (var i = 0; i < boxes.Length; i++)
            {
                var on = boxes[i].Transformed(m);
                cells[i] = new SKRectI(Centred(on.Min.X), Centred(on.Min.Y), Centred(on.Max.X), Centred(on.Max.Y));
            }

            pixels.SetRects(cells);
            pixelsFor = m;
        }

        var drawn = new SKRectI(Floor(device.Min.X), Floor(device.Min.Y), Ceiling(device.Max.X), Ceiling(device.Max.Y));
        if (pixels.Contains(drawn))
        {
            return ShapeFit.Whole;
        }

        piece.SetRegion(pixels);
        piece.Op(drawn, SKRegionOperation.Intersect);
        rectangle = piece.Bounds;
        return piece.IsEmpty ? ShapeFit.Hidden : piece.IsRect ? ShapeFit.Rectangle : ShapeFit.Outline;
    }

    public void Dispose()
    {
        outline.Dispose();
        pixels.Dispose();
        piece.Dispose();
    }

    private static bool IsUpright(Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    /// <summary>The first pixel whose centre lies at or past an edge.</summary>
    private static int Centred(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    private static int Floor(float x) => (int)MathF.Floor(x);

    private static int Ceiling(float x) => (int)MathF.Ceiling(x);
}
