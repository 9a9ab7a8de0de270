using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Draws its object and everything below it once into a picture, and shows that picture until what it holds changes: for a still
/// backdrop of many large blended pictures, or a board of tiled meshes, which would otherwise be filled again in every frame. The
/// picture covers the window and a margin around it, or only <see cref="Area"/> when that is given. It is moved, not drawn again,
/// when all it holds moves together by less than the margin, as in a shake of the camera. While what it holds goes on changing
/// from frame to frame, it is drawn directly, and the picture is made at the first frame in which it holds still. A change is seen in
/// the place, size, tint and clip of anything below it, in the colour and bounds of a <see cref="Graphic"/>, in the picture of an
/// <see cref="Image"/>, in the mesh of a <see cref="MeshRenderer"/> and in the window; a change of another setting of a renderer
/// needs <see cref="Refresh"/>.
/// </summary>
/// <remarks>
/// On a canvas that records the frame to be drawn elsewhere, what it holds is recorded, and the picture is filled where the frame
/// is drawn, by the driver there: see <see cref="KeptLayer"/>.
/// </remarks>
public sealed class LayerCache : Renderer
{
    /// <summary>The margin, as a share of the window's longer side.</summary>
    private const float MarginShare = 0.02f;

    private SceneRenderer? inner;
    private SKSurface? surface;
    private SKImage? picture;
    private KeptLayer? recorded;
    private SKSizeI surfaceSize;
    private (int Stamp, Vector2 Origin, SKRectI Cover) drawn;
    private (int Stamp, Vector2 Origin) last;

    /// <summary>How many times it has drawn what it holds into its picture, since it was made.</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// The box, in its object's space, that everything it holds keeps within; the picture then covers only that box on the display.
    /// Null for the window.
    /// </summary>
    public Box? Area { get; set; }

    private bool HasPicture => picture is not null || recorded is not null;

    /// <summary>Draws what it holds again at the next picture.</summary>
    public void Refresh() => DropPicture();

    public override void Draw(DrawContext context) =>
        throw new InvalidOperationException("A layer cache is drawn by the scene's renderer, with what it holds.");

    internal void Draw(DrawContext context, in DrawState state, Matrix3x2 view)
    {
        inner ??= new SceneRenderer();
        var canvas = context.Canvas;
        var viewport = World.Current.Viewport;
        var margin = (int)MathF.Ceiling(MarginShare * Math.Max(viewport.WindowWidth, viewport.WindowHeight));
        var cover = Cover(state, view, new SKRectI(-margin, -margin, viewport.WindowWidth + margin, viewport.WindowHeight + margin));
        var now = inner.CollectBelow(Owner, state, view, HashCode.Combine(cover.Width, cover.Height));
        var moved = now.Origin - drawn.Origin;

        // A picture kept for one kind of canvas is not shown on the other.
        var fits = canvas.Surface is null ? recorded is not null : picture is not null;
        if (fits && now.Stamp == drawn.Stamp && MathF.Abs(moved.X) <= margin && MathF.Abs(moved.Y) <= margin)
        {
            inner.ForgetCollected();
            Show(canvas, drawn.Cover.Left + moved.X, drawn.Cover.Top + moved.Y);
            return;
        }

        // Still since the frame before, to a hundredth of a pixel, or else drawn as it is and not kept.
        var still = now.Stamp == last.Stamp && Vector2.DistanceSquared(now.Origin, last.Origin) < 1e-4f;
        last = (now.Stamp, now.Origin);
        if (!still)
        {
            inner.DrawCollected(canvas, view, Vector2.Zero, widening: 0);
            return;
        }

        Redraw(canvas, view, margin, cover);
        drawn = (now.Stamp, now.Origin, cover);
        Show(canvas, cover.Left, cover.Top);
    }

    protected override void OnDestroy()
    {
        DropPicture();
        surface?.Dispose();
        inner?.Dispose();
        (surface, inner) = (null, null);
    }

    /// <summary>The device pixels that the picture covers: those of <see cref="Area"/>, or else the window with its margin.</summary>
    private SKRectI Cover(in DrawState state, Matrix3x2 view, SKRectI window)
    {
        if (Area is not { } area)
        {
            return window;
        }

        // Its size follows the box's size alone: a shake by parts of a pixel moves the picture, and does not make it again.
        var device = area.Transformed(state.Transform * view);
        var box = SKRectI.Create(
            (int)MathF.Floor(device.Min.X) - 1,
            (int)MathF.Floor(device.Min.Y) - 1,
            (int)MathF.Ceiling(device.Max.X - device.Min.X) + 3,
            (int)MathF.Ceiling(device.Max.Y - device.Min.Y) + 3);
        return box.IntersectsWith(window) ? SKRectI.Intersect(box, window) : new SKRectI(0, 0, 1, 1);
    }

    private void Show(SKCanvas canvas, float left, float top)
    {
        canvas.Save();
        canvas.ResetMatrix();
        if (canvas.Surface is null)
        {
            canvas.DrawDrawable(recorded!, left, top);
        }
        else
        {
            canvas.DrawImage(picture!, left, top, new SKSamplingOptions(SKFilterMode.Nearest), null);
        }

        canvas.Restore();
    }

    private void Redraw(SKCanvas onto, Matrix3x2 view, float margin, SKRectI cover)
    {
        DropPicture();
        var shift = new Vector2(-cover.Left, -cover.Top);
        if (onto.Surface is null)
        {
            recorded = KeptLayer.Record(cover.Size, canvas => inner!.DrawCollected(canvas, view, shift, margin));
        }
        else
        {
            if (surface is null || surfaceSize != cover.Size)
            {
                surface?.Dispose();
                surfaceSize = cover.Size;
                var info = new SKImageInfo(cover.Width, cover.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                surface = (onto.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
            }

            surface.Canvas.Clear(SKColors.Transparent);
            inner!.DrawCollected(surface.Canvas, view, shift, margin);
            picture = surface.Snapshot();
        }

        Redraws++;
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
        if (recorded is not null)
        {
            KeptLayer.Lender.Current.Retire(recorded);
            recorded = null;
        }
    }
}
