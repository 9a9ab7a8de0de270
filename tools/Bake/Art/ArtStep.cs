using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Tumblewick.Bake.Art;

/// <summary>Rasterises the SVG sources into atlas pages, and writes the index of the sprites on them.</summary>
public sealed class ArtStep : IBakeStep
{
    public string Name => "Art";

    public IEnumerable<string> Inputs => [ArtLibrary.Folder];

    public void Bake(BakeContext context)
    {
        var library = new ArtLibrary(context);
        var images = RasteriseAll(library, context);
        if (context.Faults.Count == 0)
        {
            var pages = AtlasPacker.Pack(library.Drawings.Values);
            Parallel.ForEach(pages, page => context.Write($"Art/{page.Name}.png", page.ToPng(images)));
            context.Write("Art/sprites.json", IndexOf(pages, images));
        }

        foreach (var image in images.Values)
        {
            image.Dispose();
        }
    }

    private static ConcurrentDictionary<Drawing, SKImage> RasteriseAll(ArtLibrary library, BakeContext context)
    {
        var composer = new SvgComposer(library);
        var images = new ConcurrentDictionary<Drawing, SKImage>();
        Parallel.ForEach(library.Drawings.Values.GroupBy(drawing => drawing.File), source =>
        {
            try
            {
                foreach (var drawing in source)
                {
                    images[drawing] = Rasterise(drawing, composer.Compose(drawing));
                }
            }
            catch (Exception error)
            {
                // The SVG reader has no exception type of its own, and whatever it throws is about this file.
                context.Fault(source.Key, (error as ArtException)?.Line ?? 1, error.Message);
            }
        });
        return images;
    }

    private static SKImage Rasterise(Drawing drawing, string markup)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new ArtException(1, "The picture could not be read.");
        var format = new SKImageInfo(drawing.PixelWidth, drawing.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Scale(drawing.PixelWidth / drawing.Size.X, drawing.PixelHeight / drawing.Size.Y);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ContainsAnyExcept((byte)0)
            ? surface.Snapshot()
            : throw new ArtException(1, $"The sprite '{drawing.Name}' is blank.");
    }

    /// <summary>
    /// Whether every pixel is white, in any strength: such a sprite is drawn in its tint from its page's alpha, which a driver fills
    /// faster than a picture under a colour filter, and whose draws in different tints join.
    /// </summary>
    private static bool IsWhite(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = bytes[i + 3];
            if (Math.Abs(bytes[i] - alpha) > 1 || Math.Abs(bytes[i + 1] - alpha) > 1 || Math.Abs(bytes[i + 2] - alpha) > 1)
            {
                return false;
            }
        }

        return true;
    }

    private static byte[] IndexOf(IEnumerable<AtlasPage> pages, ConcurrentDictionary<Drawing, SKImage> images) => JsonSerializer.SerializeToUtf8Bytes(pages
        .SelectMany(page => page.Places.Select(place => KeyValuePair.Create(place.Drawing.Name, new
        {
            page = page.Name,
            x = place.X,
            y = place.Y,
            w = place.Drawing.PixelWidth,
            h = place.Drawing.PixelHeight,
            width = place.Drawing.Size.X,
            height = place.Drawing.Size.Y,
            pivotX = place.Drawing.Pivot.X,
            pivotY = place.Drawing.Pivot.Y,
            slice = place.Drawing.Slice,
            white = IsWhite(images[place.Drawing]),
        })))
        .ToDictionary());
}
