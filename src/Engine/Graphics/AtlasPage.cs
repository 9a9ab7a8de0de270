using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A picture that holds sprites. It is decoded when it is first drawn, so a headless game decodes nothing.</summary>
public sealed class AtlasPage
{
    /// <summary>Texture coordinates treat each page as the top left of a square this large, so they are known without decoding it.</summary>
    internal const float Span = 4096;

    private readonly Lazy<SKImage> image;
    private readonly Lazy<SKImage> alpha;
    private SKImage? alphaDecoded;

    public AtlasPage(Func<SKImage> decode)
    {
        image = new Lazy<SKImage>(() =>
        {
            var decoded = decode();
            alphaDecoded = HoldsWhite ? AlphaOf(decoded) : null;
            return decoded;
        });
        alpha = new Lazy<SKImage>(() => alphaDecoded ?? AlphaOf(image.Value));
    }

    /// <summary>Whether a white sprite lies on it, whose alpha is then made as it is decoded rather than when that is first drawn.</summary>
    internal bool HoldsWhite { get; set; }

    public SKImage Image => image.Value;

    /// <summary>The page's alpha alone, from which its white sprites are drawn in the colour of the paint; made at first use.</summary>
    public SKImage Alpha => alpha.Value;

    private static SKImage AlphaOf(SKImage page)
    {
        var info = new SKImageInfo(page.Width, page.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var alphas = new SKBitmap(info);
        if (!page.ReadPixels(info, alphas.GetPixels(), alphas.RowBytes, 0, 0))
        {
            throw new InvalidOperationException("The alpha of an atlas page could not be read.");
        }

        return SKImage.FromPixelCopy(info, alphas.GetPixels(), alphas.RowBytes);
    }
}
