using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A picture that holds sprites. It is decoded when it is first drawn, so a headless game decodes nothing.</summary>
public sealed class AtlasPage(Func<SKImage> decode)
{
    /// <summary>Texture coordinates treat each page as the top left of a square this large, so they are known without decoding it.</summary>
    internal const float Span = 4096;

    /// <summary>How many times a page is halved at most for <see cref="Reduced"/>.</summary>
    internal const int Levels = 5;

    private readonly Lazy<SKImage> image = new(decode);
    private readonly SKImage?[] reduced = new SKImage?[Levels];

    public SKImage Image => image.Value;

    /// <summary>
    /// The page halved <paramref name="level"/> times, each half the average of four pixels of the one before, as a mipmap's
    /// levels are; made once. For drawings that cannot pick a mipmap themselves, such as an atlas draw on the CPU.
    /// </summary>
    internal SKImage Reduced(int level)
    {
        if (level <= 0)
        {
            return Image;
        }

        level = Math.Min(level, Levels);
        if (reduced[level - 1] is { } made)
        {
            return made;
        }

        var larger = Reduced(level - 1);
        var info = new SKImageInfo(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new SKBitmap(info);
        using (var canvas = new SKCanvas(pixels))
        {
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(larger, info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        pixels.SetImmutable();
        return reduced[level - 1] = SKImage.FromBitmap(pixels);
    }
}
