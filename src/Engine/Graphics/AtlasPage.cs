using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A picture that holds sprites. It is decoded when it is first drawn, so a headless game decodes nothing.</summary>
public sealed class AtlasPage(Func<SKImage> decode)
{
    /// <summary>Texture coordinates treat each page as the top left of a square this large, so they are known without decoding it.</summary>
    internal const float Span = 4096;

    private readonly Lazy<SKImage> image = new(decode);

    public SKImage Image => image.Value;
}
