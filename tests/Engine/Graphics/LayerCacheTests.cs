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

        // Drawn directly at its first frame, kept from the first frame in which it holds still, and shown from then on.
        Assert.Equal(direct, Pixels(host));
        Assert.Equal(0, cache.Redraws);
        Assert.Equal(direct, Pixels(host));
        Assert.Equal(direct, Pixels(host));
        Assert.Equal(1, cache.Redraws);

        // Moved together by whole pixels, as by a shake of the camera: the picture is moved, not drawn again.
        layer.LocalPosition += new Vector2(3 * Camera.UnitsPerScreenPixel, -2 * Camera.UnitsPerScreenPixel);
        var moved = Pixels(host);
        Assert.Equal(1, cache.Redraws);
        Assert.NotEqual(direct, moved);
        Assert.Equal(moved, Direct(host, cache));

        // Changing in every frame, it is drawn as it is and not kept; once still, kept again.
        front.Color = Color.Hex(0x40D060);
        var recoloured = Pixels(host);
        front.Owner.LocalPosition += new Vector2(0.1f, 0);
        var shifted = Pixels(host);
        Assert.Equal(1, cache.Redraws);
        Assert.Equal(shifted, Direct(host, cache));
        Assert.NotEqual(recoloured, shifted);
        Assert.Equal(shifted, Pixels(host));
        Assert.Equal(2, cache.Redraws);

        front.Rect.Size = new Vector2(30);
        var shrunk = Pixels(host);
        Assert.Equal(shrunk, Pixels(host));
        Assert.Equal(3, cache.Redraws);
        Assert.Equal(shrunk, Direct(host, cache));

        // Kept to a box of its own, it looks the same.
        cache.Area = new Box(new Vector2(-1.2f, -1), new Vector2(1.2f, 1.4f));
        Assert.Equal(shrunk, Pixels(host));
        Assert.Equal(shrunk, Pixels(host));
        Assert.Equal(4, cache.Redraws);
        layer.LocalPosition += new Vector2(-2 * Camera.UnitsPerScreenPixel, 0);
        Assert.Equal(Pixels(host), Direct(host, cache));
        Assert.Equal(4, cache.Redraws);

        // Shaken by parts of a pixel, it is moved and not made again.
        for (var step = 0; step < 6; step++)
        {
            layer.LocalPosition += new Vector2(0.3f * Camera.UnitsPerScreenPixel, 0.2f * Camera.UnitsPerScreenPixel);
            Pixels(host);
            Pixels(host);
        }

        Assert.Equal(4, cache.Redraws);
    }

    [Fact]
    public void A_cached_mesh_is_drawn_again_when_it_changes()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        var board = new SceneObject("Board");
        var mesh = new Mesh();
        board.Add(new MeshRenderer { Mesh = mesh });
        Triangle(mesh, 0.5f);
        var cache = board.Add(new LayerCache { Area = new Box(new Vector2(-1.3f), new Vector2(1.3f)) });
        Pixels(host);
        var small = Pixels(host);
        Assert.Equal(1, cache.Redraws);

        Triangle(mesh, 1.2f);
        Pixels(host);
        var large = Pixels(host);
        Assert.Equal(2, cache.Redraws);
        Assert.NotEqual(small, large);
        Assert.Equal(large, Direct(host, cache));

        static void Triangle(Mesh mesh, float size) =>
            mesh.Set([new Vector2(-size, -size), new Vector2(size, -size), new Vector2(0, size)], [0, 1, 2], [Vector2.Zero, Vector2.UnitX, Vector2.UnitY]);
    }

    [Fact]
    public void A_frame_recorded_to_be_drawn_elsewhere_fills_the_picture_there_and_keeps_what_the_frame_in_flight_shows()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        var layer = new SceneObject("Layer");
        Square(layer, "Back", new Vector2(-0.2f, 0), Color.Hex(0xD04040));
        var front = Square(layer, "Front", new Vector2(0.2f, 0.3f), Color.Hex(0x4060D0).WithAlpha(0.5f));
        var cache = layer.Add(new LayerCache());
        var direct = Direct(host, cache);

        using var first = Recorded(host);
        using var kept = Recorded(host);
        using var shown = Recorded(host);
        Assert.Equal(1, cache.Redraws);
        Assert.All(new[] { first, kept, shown }, frame => Assert.Equal(direct, Played(frame)));

        // Recorded again as a picture, as frames rehearsed out of sight are, it draws what it holds.
        host.Step();
        using var recorder = new SKPictureRecorder();
        host.World.Draw(recorder.BeginRecording(SKRect.Create(90, 160)));
        using var picture = recorder.EndRecording();
        Assert.Equal(direct, Pixels(picture));

        // Changed, and kept anew, while the frame before the change has still to be drawn.
        front.Color = Color.Hex(0x40D060);
        using var changing = Recorded(host);
        using var renewed = Recorded(host);
        Assert.Equal(2, cache.Redraws);
        Assert.Equal(direct, Played(shown));
        Assert.Equal(Direct(host, cache), Played(renewed));
        Assert.NotEqual(direct, Played(renewed));
    }

    private static Image Square(SceneObject layer, string name, Vector2 at, Color color)
    {
        var square = layer.Child(name);
        square.LocalPosition = at;
        var image = square.Add(new Image { Solid = true, Color = color });
        image.Rect.Size = new Vector2(60);
        return image;
    }

    /// <summary>The same frame drawn without the cache.</summary>
    private static byte[] Direct(HeadlessHost host, LayerCache cache)
    {
        cache.Enabled = false;
        var pixels = Pixels(host);
        cache.Enabled = true;
        return pixels;
    }

    private static byte[] Pixels(HeadlessHost host)
    {
        host.Step();
        using var picture = host.Picture();
        using var raster = picture.ToRasterImage();
        using var pixels = raster.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>A frame as the window records it, to be drawn on another thread.</summary>
    private static SKDrawable Recorded(HeadlessHost host)
    {
        host.Step();
        using var recorder = new SKPictureRecorder();
        host.World.Draw(recorder.BeginRecording(SKRect.Create(90, 160)));
        return recorder.EndRecordingAsDrawable();
    }

    private static byte[] Played(SKDrawable frame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        surface.Canvas.DrawDrawable(frame, 0, 0);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte[] Pixels(SKPicture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
