using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A union of boxes of the world that cuts the renderers of one sorting layer. Its outline is made once per view.</summary>
internal sealed class ClipShape(Box[] boxes, int layer) : IDisposable
{
    private (Matrix3x2 View, SKPath Path)? device;

    public int Layer => layer;

    public SKPath ToDevice(Matrix3x2 view)
    {
        if (device is not { } made || made.View != view)
        {
            device?.Path.Dispose();
            using var builder = new SKPathBuilder();
            foreach (var box in boxes.Select(box => box.Transformed(view)))
            {
                builder.AddRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
            }

            device = made = (view, builder.Detach());
        }

        return made.Path;
    }

    public void Dispose() => device?.Path.Dispose();
}
