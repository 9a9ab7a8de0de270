using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// A union of boxes in one object's space that cuts the renderers of one sorting layer. Its outline is made once; when the
/// object moves only <see cref="Transform"/> changes, so a moving board is cut without a new outline every frame.
/// </summary>
internal sealed class ClipShape : IDisposable
{
    private readonly SKPath outline;

    public ClipShape(IReadOnlyList<Box> boxes, int layer)
    {
        using var builder = new SKPathBuilder();
        foreach (var box in boxes)
        {
            builder.AddRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
        }

        outline = builder.Detach();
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
        canvas.ClipPath(outline, antialias: m.M12 != 0 || m.M21 != 0);
        canvas.ResetMatrix();
    }

    public void Dispose() => outline.Dispose();
}
