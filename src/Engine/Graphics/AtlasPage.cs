using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A picture that holds sprites. It is decoded when it is first drawn, so a headless game decodes nothing.</summary>
public sealed class AtlasPage(Func<SKImage> decode)
{
    private readonly Lazy<SKImage> image = new(decode);

    public SKImage Image => image.Value;
}
