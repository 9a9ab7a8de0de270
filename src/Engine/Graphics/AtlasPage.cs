using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A picture that holds sprites. It is decoded when it is first drawn, so a headless game decodes nothing.</summary>
public sealed class AtlasPage(Func<SKImage> decode)
{
    /// <summary>Texture coordinates treat each page as the top left of a square this large, so they are known without decoding it.</summary>
    internal const float Span = 4096;

    private readonly Lazy<SKImage> image = new(decode);
    private SKImage? alpha;

    public SKImage Image => image.Value;

    /// <summary>The page's alpha alone, from which its white sprites are drawn in the colour of the paint; made at first use.</summary>
    public SKImage Alpha => alpha ??= AlphaOf(Image);

    private static SKImage AlphaOf(SKImage page)
    {
        using var surface = SKSurface.Create(new SKImageInfo(page.Width, page.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(page, 0, 0, SKSamplingOptions.Default, null);
        return surface.Snapshot();
    }
}
