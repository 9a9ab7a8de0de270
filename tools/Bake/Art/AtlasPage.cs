using SkiaSharp;

namespace Tumblewick.Bake.Art;

/// <summary>One texture, and where each drawing's top left pixel lies on it.</summary>
internal sealed record AtlasPage(string Name, int Padding)
{
    private const int QuickCompression = 2;

    public List<(Drawing Drawing, int X, int Y)> Places { get; } = [];

    public byte[] ToPng(IReadOnlyDictionary<Drawing, SKImage> images)
    {
        var width = Places.Max(place => place.X + place.Drawing.PixelWidth) + Padding;
        var height = Places.Max(place => place.Y + place.Drawing.PixelHeight) + Padding;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        foreach (var (drawing, x, y) in Places)
        {
            // Clamping repeats the edge pixels into the padding, so that filtering never picks up a neighbour or a seam.
            using var shader = images[drawing].ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
            using var paint = new SKPaint { Shader = shader };
            surface.Canvas.DrawRect(x - Padding, y - Padding, drawing.PixelWidth + 2 * Padding, drawing.PixelHeight + 2 * Padding, paint);
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))
            ?? throw new InvalidOperationException($"The page '{Name}' could not be encoded.");
        return png.ToArray();
    }
}
