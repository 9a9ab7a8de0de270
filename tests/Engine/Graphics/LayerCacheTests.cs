using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class LayerCacheTests
{
    [Fact]
    public void A_cached_layer_looks_as_drawn_directly_and_is_drawn_again_only_when_what_it_holds_changes()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        var layer = new SceneObject("Layer");
        Square(layer, "Back", new Vector2(-0.2f, 0), Color.Hex(0xD04040));
        var front = Square(layer, "Front", new Vector2(0.2f, 0.3f), Color.Hex(0x4060D0).WithAlpha(0.5f));
        var direct = Pixels(host);
        var cache = layer.Add(new LayerCache());

        Assert.Equal(direct, Pixels(host));
        Assert.Equal(direct, Pixels(host));
        Assert.Equal(1, cache.Redraws);

        // Moved together by whole pixels, as by a shake of the camera: the picture is moved, not drawn again.
        layer.LocalPosition += new Vector2(3 * Camera.UnitsPerScreenPixel, -2 * Camera.UnitsPerScreenPixel);
        var moved = Pixels(host);
        Assert.Equal(1, cache.Redraws);
        Assert.NotEqual(direct, moved);
        cache.Enabled = false;
        Assert.Equal(Pixels(host), moved);
        cache.Enabled = true;

        front.Color = Color.Hex(0x40D060);
        var recoloured = Pixels(host);
        front.Owner.LocalPosition += new Vector2(0.1f, 0);
        var shifted = Pixels(host);
        Assert.Equal(3, cache.Redraws);
        cache.Enabled = false;
        Assert.Equal(Pixels(host), shifted);
        Assert.NotEqual(recoloured, shifted);
        cache.Enabled = true;

        front.Rect.Size = new Vector2(30);
        var shrunk = Pixels(host);
        Assert.Equal(4, cache.Redraws);
        cache.Enabled = false;
        Assert.Equal(Pixels(host), shrunk);
    }

    private static Image Square(SceneObject layer, string name, Vector2 at, Color color)
    {
        var square = layer.Child(name);
        square.LocalPosition = at;
        var image = square.Add(new Image { Solid = true, Color = color });
        image.Rect.Size = new Vector2(60);
        return image;
    }

    private static byte[] Pixels(HeadlessHost host)
    {
        host.Step();
        using var picture = host.Picture();
        using var raster = picture.ToRasterImage();
        using var pixels = raster.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
