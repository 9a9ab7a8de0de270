using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>Dims and blurs all that was drawn before it. The blur is a small picture, renewed a few times a second.</summary>
public sealed class Backdrop : Graphic
{
    private const int BlurredHeight = 240;
    private const float BlurRadius = 2.2f;
    private const int FramesPerRenewal = 12;

    private SKImage? blurred;
    private int blurredInFrame;

    public Color Dim { get; set; } = Color.Hex(0x140A24, 0.6f);

    /// <summary>From 0, which only dims, to 1.</summary>
    public float Blur { get; set; } = 1;

    public override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (Blur > 0 && (blurred is null || Time.Frame - blurredInFrame >= FramesPerRenewal))
        {
            Renew(canvas);
        }

        // The window's own pixels, so that no motion of a popup can uncover an edge.
        canvas.ResetMatrix();
        var viewport = World.Current.Viewport;
        if (Blur < 1 || blurred is null)
        {
            context.Fill(new Box(0, -viewport.WindowHeight, viewport.WindowWidth, 0), Dim * ShownColor);
        }

        if (Blur > 0 && blurred is not null)
        {
            var paint = context.PaintFor(ShownColor.WithAlpha(ShownColor.A * Maths.Clamp01(Blur)));
            var window = SKRect.Create(viewport.WindowWidth, viewport.WindowHeight);
            canvas.DrawImage(blurred, window, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    protected override void OnDisable() => DropPicture();

    private void Renew(SKCanvas canvas)
    {
        DropPicture();
        using var scene = canvas.Surface?.Snapshot();
        if (scene is null)
        {
            return;
        }

        var size = new SKImageInfo(Math.Max(1, scene.Width * BlurredHeight / scene.Height), BlurredHeight);
        using var small = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, size) : SKSurface.Create(size);
        small.Canvas.DrawImage(scene, size.Rect, new SKSamplingOptions(SKFilterMode.Linear));

        using var reduced = small.Snapshot();
        using var filter = SKImageFilter.CreateBlur(BlurRadius, BlurRadius, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        small.Canvas.DrawImage(reduced, 0, 0, SKSamplingOptions.Default, paint);
        small.Canvas.DrawColor(Dim.ToSkia(), SKBlendMode.SrcOver);
        (blurred, blurredInFrame) = (small.Snapshot(), Time.Frame);
    }

    private void DropPicture()
    {
        blurred?.Dispose();
        blurred = null;
    }
}
