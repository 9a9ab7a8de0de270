using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// Dims and blurs all that was drawn before it. The blur is a small picture, renewed a few times a second. On a canvas that
/// records the frame to be drawn elsewhere, what lies below is not there yet: the blur is then made where the frame is drawn.
/// </summary>
public sealed class Backdrop : Graphic
{
    internal const int FramesPerRenewal = 12;
    private const int BlurredHeight = 240;
    private const float BlurRadius = 2.2f;

    private SKImage? blurred;
    private int blurredInFrame;
    private BlurBelow? lent;

    public Color Dim { get; set; } = Color.Hex(0x140A24, 0.6f);

    /// <summary>From 0, which only dims, to 1.</summary>
    public float Blur { get; set; } = 1;

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var recorded = canvas.Surface is null;
        if (Blur > 0 && !recorded && (blurred is null || Time.Frame - blurredInFrame >= FramesPerRenewal))
        {
            DropPicture();
            (blurred, _) = BlurOf(canvas, Dim);
            blurredInFrame = Time.Frame;
        }

        // The window's own pixels, so that no motion of a popup can uncover an edge.
        canvas.ResetMatrix();
        var viewport = World.Current.Viewport;
        if (Blur < 1 || (blurred is null && !recorded))
        {
            context.Fill(new Box(0, -viewport.WindowHeight, viewport.WindowWidth, 0), Dim * ShownColor);
        }

        if (Blur <= 0)
        {
            return;
        }

        var paint = context.PaintFor(ShownColor.WithAlpha(ShownColor.A * Maths.Clamp01(Blur)));
        var window = SKRect.Create(viewport.WindowWidth, viewport.WindowHeight);
        if (!recorded)
        {
            canvas.DrawImage(blurred!, window, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }

        lent ??= BlurBelow.Lender.Current.Lend(Dim);
        var faded = paint.Color.Alpha < 255 || paint.ColorFilter is not null;
        if (faded)
        {
            canvas.SaveLayer(window, paint);
        }

        canvas.DrawDrawable(lent, 0, 0);
        if (faded)
        {
            canvas.Restore();
        }
    }

    protected override void OnDisable()
    {
        DropPicture();
        if (lent is not null)
        {
            BlurBelow.Lender.Current.Return(lent);
            lent = null;
        }
    }

    /// <summary>A small picture of what the canvas shows, blurred and dimmed, and the window that it is to cover.</summary>
    internal static (SKImage? Picture, SKRect Window) BlurOf(SKCanvas canvas, Color dim)
    {
        using var scene = canvas.Surface?.Snapshot();
        if (scene is null)
        {
            return (null, SKRect.Empty);
        }

        var size = new SKImageInfo(Math.Max(1, scene.Width * BlurredHeight / scene.Height), BlurredHeight);
        using var small = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, size) : SKSurface.Create(size);
        small.Canvas.DrawImage(scene, size.Rect, new SKSamplingOptions(SKFilterMode.Linear));

        using var reduced = small.Snapshot();
        using var filter = SKImageFilter.CreateBlur(BlurRadius, BlurRadius, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        small.Canvas.DrawImage(reduced, 0, 0, SKSamplingOptions.Default, paint);
        small.Canvas.DrawColor(dim.ToSkia(), SKBlendMode.SrcOver);
        return (small.Snapshot(), SKRect.Create(scene.Width, scene.Height));
    }

    private void DropPicture()
    {
        blurred?.Dispose();
        blurred = null;
    }
}
