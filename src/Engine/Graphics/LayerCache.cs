using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Draws its object and everything below it once into a picture a little larger than the window, and shows that picture until
/// what it holds changes: for a still backdrop of many large blended pictures, which would otherwise be filled again in every
/// frame. The picture is moved, not drawn again, when all it holds moves together by less than its margin, as in a shake of the
/// camera. A change is seen in the place, size, tint and clip of anything below it, in the colour and bounds of a <see cref="Graphic"/>, in
/// the picture of an <see cref="Image"/> and in the window; a change of another setting of a renderer needs <see cref="Refresh"/>.
/// </summary>
public sealed class LayerCache : Renderer
{
    /// <summary>The margin, as a share of the window's longer side.</summary>
    private const float MarginShare = 0.02f;

    private SceneRenderer? inner;
    private SKSurface? surface;
    private SKImage? picture;
    private SKSizeI surfaceSize;
    private (int Stamp, Vector2 Origin) drawn;

    /// <summary>How many times it has drawn what it holds, since it was made.</summary>
    public int Redraws { get; private set; }

    /// <summary>Draws what it holds again at the next picture.</summary>
    public void Refresh()
    {
        picture?.Dispose();
        picture = null;
    }

    public override void Draw(DrawContext context) =>
        throw new InvalidOperationException("A layer cache is drawn by the scene's renderer, with what it holds.");

    internal void Draw(DrawContext context, in DrawState state, Matrix3x2 view)
    {
        inner ??= new SceneRenderer();
        var viewport = World.Current.Viewport;
        var margin = MathF.Ceiling(MarginShare * Math.Max(viewport.WindowWidth, viewport.WindowHeight));
        var size = new SKSizeI(viewport.WindowWidth + (2 * (int)margin), viewport.WindowHeight + (2 * (int)margin));
        var now = inner.CollectBelow(Owner, state, view, HashCode.Combine(size.Width, size.Height));
        var moved = now.Origin - drawn.Origin;
        if (picture is null || now.Stamp != drawn.Stamp || MathF.Abs(moved.X) > margin || MathF.Abs(moved.Y) > margin)
        {
            Redraw(context.Canvas, view, margin, size);
            (drawn, moved) = (now, Vector2.Zero);
        }
        else
        {
            inner.ForgetCollected();
        }

        var canvas = context.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture!, moved.X - margin, moved.Y - margin, new SKSamplingOptions(SKFilterMode.Nearest), null);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        surface?.Dispose();
        inner?.Dispose();
        (picture, surface, inner) = (null, null, null);
    }

    private void Redraw(SKCanvas onto, Matrix3x2 view, float margin, SKSizeI size)
    {
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            surfaceSize = size;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (onto.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
        }

        surface.Canvas.Clear(SKColors.Transparent);
        inner!.DrawCollected(surface.Canvas, view, margin);
        picture?.Dispose();
        picture = surface.Snapshot();
        Redraws++;
    }
}
